namespace Vennarok.Skelvane.Content.Audio.Sounds;

/// <summary>
/// The throat and feet of one monster kind: the pitch of its voice, where its throat resonates, how
/// rough and how wet it sounds, and how its steps land.
/// </summary>
internal sealed record MonsterVoice(
    string Kind,
    double Hz,
    double[] Formants,
    float Roughness,
    float Wetness,
    double StepHz,
    float StepClick,
    bool Slithers,
    int Attacks);
