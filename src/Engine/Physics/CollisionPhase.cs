namespace Vennarok.Engine.Physics;

/// <summary>Whether a body has just come into contact with a shape or has just left it.</summary>
public enum CollisionPhase
{
    Enter,
    Exit,
}
