using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Routines;

/// <summary>A bare component to start routines on.</summary>
internal sealed class RoutineHost : Component
{
}
