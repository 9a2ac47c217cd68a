using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;
using Vennarok.Skelvane.Cutscenes;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>What <see cref="CutsceneBuilder.Create"/> made, for the caller to write the timeline with.</summary>
public sealed record CutsceneParts(Cutscene Cutscene, Timeline Timeline, CaptionTrack Captions, SceneObject Camera);
