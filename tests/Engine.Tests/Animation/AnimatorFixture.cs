using System.Numerics;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Tests.Animation;

/// <summary>
/// A two-joint leg (hip and knee) with an idle, a walk that steps at a quarter and three quarters of its
/// second, a tagged bite that lands at 0.3 s of 0.6, a hit, and a death that folds the hip over a second
/// and stays down; its listener records the events it is called with.
/// </summary>
internal sealed class AnimatorFixture : IDisposable
{
    public const string Hip = "Hip";
    public const string Knee = "Knee";

    public AnimatorFixture()
    {
        Host = new HeadlessHost();
        Controller = BuildController();
        Root = new SceneObject("Leg");
        var hip = new SceneObject(Hip, Root.Transform);
        hip.Transform.LocalPosition = new Vector3(0, 1, 0);
        var knee = new SceneObject(Knee, hip.Transform);
        knee.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        Listener = Root.AddComponent<EventListener>();
        Animator = Root.AddComponent<Animator>();
        Animator.Controller = Controller;
        Animator.StateEntered += (_, s) => Hooks.Add("enter " + s.Name);
        Animator.StateExited += (_, s) => Hooks.Add("exit " + s.Name);
    }

    public HeadlessHost Host { get; }

    public AnimatorController Controller { get; }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public EventListener Listener { get; }

    public List<string> Hooks { get; } = new();

    public Transform HipJoint => Root.Transform.GetChild(0);

    /// <summary>The angle in degrees between the hip's present turn and its rest.</summary>
    public float HipDegrees => Angle(Quaternion.Identity, HipJoint.LocalRotation);

    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = Math.Clamp(Math.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f);
        return 2f * MathF.Acos(dot) * (180f / MathF.PI);
    }

    public static AnimatorController BuildController()
    {
        var controller = new AnimatorController("Leg")
            .AddFloat("Speed")
            .AddBool("IsDeath")
            .AddTrigger("Bite")
            .AddTrigger("GetHit");

        var idle = controller.AddState("Idle", new AnimationClip("Idle", 2f, loop: true)
            .Rotate(Hip, 0f, 0f)
            .Rotate(Hip, 1f, 5f)
            .Rotate(Hip, 2f, 0f));
        var walk = controller.AddState("Walk", new AnimationClip("Walk", 1f, loop: true)
            .Rotate(Hip, 0f, 30f, easing: Easing.Linear)
            .Rotate(Hip, 0.5f, -30f, easing: Easing.Linear)
            .Rotate(Knee, 0.25f, 40f)
            .Event(0.25f, "OnStep", "Left")
            .Event(0.75f, "OnStep", "Right"));
        var bite = controller.AddState("Bite", new AnimationClip("Bite", 0.6f, loop: false)
            .Rotate(Hip, 0f, 0f)
            .Rotate(Hip, 0.3f, 60f)
            .Rotate(Hip, 0.6f, 0f)
            .Event(0.3f, "OnAttack", "Bite")
            .Event(0.3f, "OnThud"));
        bite.Tag = "Attack";
        var hit = controller.AddState("Hit", new AnimationClip("Hit", 0.4f, loop: false).Rotate(Hip, 0.2f, -20f));
        var death = controller.AddState("Death", new AnimationClip("Death", 1f, loop: false)
            .Rotate(Hip, 0f, 0f, easing: Easing.Linear)
            .Rotate(Hip, 1f, 90f, easing: Easing.Linear));

        idle.AddTransition(walk, 0.2f).When("Speed", AnimatorConditionMode.Greater, 0.1f);
        walk.AddTransition(idle, 0.2f).When("Speed", AnimatorConditionMode.Less, 0.1f);
        bite.AddTransition(idle, 0.1f).AfterExitTime(1f);
        hit.AddTransition(idle, 0.1f).AfterExitTime(1f);
        controller.AddAnyStateTransition(death, 0.1f).When("IsDeath");
        controller.AddAnyStateTransition(bite, 0.1f).When("Bite").WhenNot("IsDeath");
        controller.AddAnyStateTransition(hit, 0.05f).When("GetHit").WhenNot("IsDeath").ToSelf();
        return controller;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Records every event it is called with, and the state time at the call.</summary>
    internal sealed class EventListener : Component
    {
        public List<string> Steps { get; } = new();

        public List<string> Attacks { get; } = new();

        /// <summary>The state time at each step and attack, in call order.</summary>
        public List<float> Times { get; } = new();

        public int Thuds { get; private set; }

        public void OnStep(string foot)
        {
            Steps.Add(foot);
            Times.Add(SceneObject.GetComponent<Animator>()!.StateTime);
        }

        public void OnAttack(string attack)
        {
            Attacks.Add(attack);
            Times.Add(SceneObject.GetComponent<Animator>()!.StateTime);
        }

        public void OnThud() => Thuds++;
    }
}
