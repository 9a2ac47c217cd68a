namespace Vennarok.Engine.Character;

/// <summary>How an ability follows its button.</summary>
public enum AbilityStartMode
{
    /// <summary>Active while the button is held.</summary>
    Hold,

    /// <summary>Each press starts or stops it.</summary>
    Toggle,

    /// <summary>A press starts it; it stops itself.</summary>
    Press,

    /// <summary>No button: game code starts and stops it.</summary>
    Manual,
}
