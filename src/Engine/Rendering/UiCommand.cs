using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>One recorded 2D draw; <see cref="UiDrawList"/> keeps them in a reused list so recording does not allocate.</summary>
public readonly record struct UiCommand(
    UiCommandKind Kind,
    UiRect Rect,
    Color Color,
    Texture? Texture,
    RenderTarget? Target,
    string? Text,
    float FontSize,
    Vector4 Borders,
    float Thickness);
