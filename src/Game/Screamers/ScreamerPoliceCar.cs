using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Screamers;

/// <summary>A police car that is suddenly there when the player turns the corner.</summary>
public sealed class ScreamerPoliceCar : Screamer
{
    public SceneObject? policeCar;

    public override void StartScreamer()
    {
        if (State == ScreamerStateInfo.Completed)
        {
            return;
        }

        policeCar?.SetActive(true);
        UpdateState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        policeCar?.SetActive(false);
    }
}
