namespace Vennarok.Engine.Animation;

/// <summary>
/// Something that wants to know when an animator enters or leaves one state. A controller is shared by
/// every animator that plays it, so a behaviour is told which animator moved and keeps no state of its own
/// per animator.
/// </summary>
public abstract class AnimatorStateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorState state)
    {
    }
}
