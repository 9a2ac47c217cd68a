using Vennarok.Skelvane.Content.Audio.Dsp;
using Vennarok.Skelvane.Content.Audio.Sounds;

namespace Vennarok.Skelvane.Content.Audio;

/// <summary>
/// Every sound effect of the game by name (mono, 44.1 kHz). A sound is made the first time it is
/// asked for and kept by the library's <see cref="AudioCache"/>.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly Dictionary<string, SoundRecipe> recipes = BuildRecipes();
    private static readonly string[] names = recipes.Keys.Order(StringComparer.Ordinal).ToArray();

    /// <summary>The sounds behind the interface sound kinds a widget can ask for.</summary>
    public static readonly IReadOnlyDictionary<string, string> InterfaceSounds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["ButtonSmall"] = "ui.click",
        ["ButtonBig"] = "ui.confirm",
        ["Alt1"] = "ui.hover",
        ["Alt2"] = "ui.back",
    };

    public SoundLibrary(AudioCache? cache = null)
    {
        Cache = cache ?? new AudioCache();
    }

    public AudioCache Cache { get; }

    public static IReadOnlyList<string> Names => names;

    /// <summary>Surfaces a footstep can be asked for (with takes 1..<see cref="FootstepTakes"/>).</summary>
    public static IReadOnlyList<string> FootstepSurfaces => FootstepSounds.Surfaces;

    public static int FootstepTakes => FootstepSounds.Takes;

    /// <summary>Monster kinds with growl, attack and death sounds.</summary>
    public static IReadOnlyList<string> MonsterKinds => CreatureSounds.Monsters;

    /// <summary>
    /// The takes of one of a monster kind's sounds: <paramref name="sound"/> is idle, step, hunting,
    /// damage, death or scream ("monster.worm.idle.1", ...). A kind or sound without any is a content error.
    /// </summary>
    public static IReadOnlyList<string> MonsterSoundTakes(string kind, string sound)
    {
        if (Array.IndexOf(Sounds.MonsterSounds.Kinds, sound) < 0 || !Contains($"monster.{kind}.{sound}.1"))
        {
            throw new KeyNotFoundException($"there are no '{sound}' sounds of '{kind}'; the sounds of each monster are {string.Join(", ", Sounds.MonsterSounds.Kinds)}");
        }

        return Enumerable.Range(1, Sounds.MonsterSounds.Takes(sound)).Select(take => $"monster.{kind}.{sound}.{take}").ToArray();
    }

    /// <summary>The sound of the attack that the animator trigger "Attack{n}" starts: "monster.{kind}.attack.{n}".</summary>
    public static string MonsterAttackSound(string kind, int attack)
    {
        string name = $"monster.{kind}.attack.{attack}";
        return Contains(name) ? name : throw new KeyNotFoundException($"there is no sound called '{name}'");
    }

    public static bool Contains(string name) => recipes.ContainsKey(name);

    public static bool IsLoop(string name) => Recipe(name).Loops;

    /// <summary>The sound called <paramref name="name"/>, made on first use.</summary>
    public GeneratedClip Get(string name)
    {
        var recipe = Recipe(name);
        return Cache.GetOrCreate(name, recipe.Loops, () => Generate(recipe));
    }

    /// <summary>Makes the sound afresh, bypassing every cache.</summary>
    public static GeneratedClip Generate(string name) => Generate(Recipe(name));

    private static SoundRecipe Recipe(string name) =>
        recipes.TryGetValue(name, out var recipe)
            ? recipe
            : throw new KeyNotFoundException($"there is no sound called '{name}'; sounds are: {string.Join(", ", names)}");

    private static GeneratedClip Generate(SoundRecipe recipe)
    {
        const int rate = GeneratedClip.DefaultSampleRate;
        float[] raw = recipe.Render(new AudioRandom(AudioRandom.SeedFrom(recipe.Name)));
        Signal.HighPass(raw, 1, 25, rate);
        float[] samples;
        if (recipe.Loops)
        {
            int loopFrames = (int)Math.Round(recipe.LoopSeconds * rate);
            int crossfade = Math.Min(rate / 2, raw.Length - loopFrames);
            if (crossfade < rate / 20)
            {
                throw new InvalidOperationException($"loop '{recipe.Name}' renders too little past its {recipe.LoopSeconds} s for a seamless fold");
            }

            samples = Signal.FoldLoop(raw, 1, loopFrames, crossfade);
            Signal.RemoveMean(samples, 1);
        }
        else
        {
            samples = TrimTail(raw, rate);
            Signal.FadeEdges(samples, 1, rate, 0.001, 0.02);
        }

        Signal.Normalise(samples, recipe.PeakDb);
        return new GeneratedClip(recipe.Name, rate, 1, samples, recipe.Loops);
    }

    /// <summary>Cuts the silence a recipe's generous buffer leaves after the sound has died away.</summary>
    private static float[] TrimTail(float[] raw, int rate)
    {
        float peak = 0;
        foreach (float x in raw)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }

        float floor = peak * Signal.DbToGain(-66);
        int last = raw.Length - 1;
        while (last > 0 && Math.Abs(raw[last]) <= floor)
        {
            last--;
        }

        int keep = Math.Min(raw.Length, last + 1 + (rate / 50));
        return keep == raw.Length ? raw : raw[..keep];
    }

    private static Dictionary<string, SoundRecipe> BuildRecipes()
    {
        var all = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        var groups = new[]
        {
            FootstepSounds.Recipes(), DoorSounds.Recipes(), Sounds.InterfaceSounds.Recipes(), CreatureSounds.Recipes(),
            MonsterSounds.Recipes(), WeaponSounds.Recipes(), WorldSounds.Recipes(),
        };
        foreach (var group in groups)
        {
            foreach (var recipe in group)
            {
                if (!all.TryAdd(recipe.Name, recipe))
                {
                    throw new InvalidOperationException($"sound '{recipe.Name}' is defined twice");
                }
            }
        }

        return all;
    }
}
