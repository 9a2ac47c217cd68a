namespace Vennarok.Engine.Rendering;

public enum UiCommandKind
{
    Rectangle,
    RectangleOutline,
    Image,
    NineSlice,
    Text,
    RenderTargetImage,

    /// <summary>Limits the following draws to the command's rectangle.</summary>
    ClipBegin,

    /// <summary>Lifts the limit of the last <see cref="ClipBegin"/>.</summary>
    ClipEnd,
}
