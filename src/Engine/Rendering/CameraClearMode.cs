namespace Vennarok.Engine.Rendering;

/// <summary>What a camera does to its target before drawing.</summary>
public enum CameraClearMode
{
    /// <summary>Clear to the scene's sky (colour or gradient).</summary>
    Skybox,

    /// <summary>Clear to the camera's background colour.</summary>
    SolidColor,

    /// <summary>Keep the picture of earlier cameras; clear depth only (overlays such as a held item).</summary>
    DepthOnly,

    /// <summary>Draw over whatever is there.</summary>
    Nothing,
}
