using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Platform.Raylib;

/// <summary>
/// One camera's draw of the scene as the lighting programs see it: fog, ambient, the eye, the picture's
/// finish, the player's brightness and this frame's torch shadow (null when none was drawn).
/// </summary>
internal readonly record struct LitPass(int Id, RenderSettings Settings, Vector3 ViewPos, PostProcessSettings? Effects, float Time, int Width, int Height, float Gamma = 1f, bool Fog = true, ShadowPass? Shadow = null);
