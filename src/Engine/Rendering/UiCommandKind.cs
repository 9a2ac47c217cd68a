namespace Vennarok.Engine.Rendering;

public enum UiCommandKind
{
    Rectangle,
    RectangleOutline,
    Image,
    NineSlice,
    Text,
    RenderTargetImage,
}
