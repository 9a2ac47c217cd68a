namespace Vennarok.Engine.Rendering;

/// <summary>A component that copies its transform to its render-side object just before drawing.</summary>
internal interface IRenderSync
{
    void SyncToRenderer();
}
