using System.Reflection;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Animation;

/// <summary>
/// The methods an animator's events call, looked up once by name on the components of its object: a
/// method taking one string gets the event's argument, one taking nothing is simply called. An event
/// whose method no component has goes unanswered, as a model shown without its behaviour should.
/// </summary>
internal sealed class AnimationEventReceivers
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Action<string>?> byFunction = new(StringComparer.Ordinal);

    public AnimationEventReceivers(SceneObject owner, AnimatorController controller)
    {
        var components = new List<Component>();
        owner.GetComponents(components);
        foreach (var state in controller.States)
        {
            if (state.Clip is null)
            {
                continue;
            }

            foreach (var animationEvent in state.Clip.Events)
            {
                if (!byFunction.ContainsKey(animationEvent.Function))
                {
                    byFunction.Add(animationEvent.Function, Resolve(components, animationEvent.Function));
                }
            }
        }
    }

    public void Invoke(in AnimationEvent animationEvent)
    {
        if (byFunction.TryGetValue(animationEvent.Function, out var receiver))
        {
            receiver?.Invoke(animationEvent.Argument);
        }
    }

    private static Action<string>? Resolve(List<Component> components, string function)
    {
        Action<string>? all = null;
        foreach (var component in components)
        {
            var withArgument = component.GetType().GetMethod(function, Methods, new[] { typeof(string) });
            if (withArgument is not null && withArgument.ReturnType == typeof(void))
            {
                all += withArgument.CreateDelegate<Action<string>>(component);
                continue;
            }

            var bare = component.GetType().GetMethod(function, Methods, Type.EmptyTypes);
            if (bare is not null && bare.ReturnType == typeof(void))
            {
                var call = bare.CreateDelegate<Action>(component);
                all += _ => call();
            }
        }

        return all;
    }
}
