namespace Vennarok.Engine.Animation;

/// <summary>One named parameter of a controller and the value every animator starts (and resets) with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, int Index, float DefaultFloat, bool DefaultBool);
