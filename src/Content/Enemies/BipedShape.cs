namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The proportions of a two-legged body, in metres and degrees.</summary>
internal sealed record BipedShape
{
    public float HipHeight { get; init; } = 1f;
    public float HipWidth { get; init; } = 0.18f;
    public float Thigh { get; init; } = 0.5f;
    public float Shin { get; init; } = 0.5f;
    public float LegThickness { get; init; } = 0.16f;
    public float SpineLength { get; init; } = 0.45f;
    public float ChestLength { get; init; } = 0.35f;
    public float ShoulderWidth { get; init; } = 0.34f;
    public float UpperArm { get; init; } = 0.5f;
    public float Forearm { get; init; } = 0.5f;
    public float ArmThickness { get; init; } = 0.12f;
    public float NeckLength { get; init; } = 0.15f;

    /// <summary>How far the spine leans forward at rest (a hunch), and the neck back up to look ahead.</summary>
    public float Hunch { get; init; }
    public float NeckLift { get; init; }

    /// <summary>Arms hang this far out from the sides.</summary>
    public float ArmsOut { get; init; } = 8f;
}
