using System.Collections;
using Vennarok.Engine.Animation;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Enemies;
using P = Vennarok.Skelvane.Content.Enemies.EnemyAnimatorParameters;

namespace Vennarok.Skelvane.Content.Scenes;

/// <summary>
/// Puts a monster body standing in the test hall through everything it can do, over and over: it
/// stands, walks and runs on the spot, makes each of its attacks, flinches, looks around, screams,
/// dies, lies a while and gets up again. Nothing hunts: it only shows the body and its animator.
/// </summary>
public sealed class MonsterShowcase : Component
{
    /// <summary>Seconds to wait before the first round, so neighbours do not move in step.</summary>
    public float delay;

    protected override void Start() => StartRoutine(Rounds());

    private IEnumerator Rounds()
    {
        var body = SceneObject.GetComponent<EnemyBody>()!;
        var animator = body.Animator;
        yield return new WaitForSeconds(delay);
        while (true)
        {
            yield return new WaitForSeconds(3);
            animator.SetFloat(P.Speed, 1.5f);
            yield return new WaitForSeconds(3);
            animator.SetBool(P.Run, true);
            animator.SetFloat(P.Speed, 4f);
            yield return new WaitForSeconds(2.5);
            animator.SetBool(P.Run, false);
            animator.SetFloat(P.Speed, 0f);
            animator.SetBool(P.IsAttack, true);
            foreach (var attack in body.Attacks)
            {
                yield return new WaitForSeconds(1);
                animator.SetTrigger(attack.Trigger);
                yield return new WaitForSeconds(1.6);
            }

            animator.SetBool(P.IsAttack, false);
            animator.SetTrigger(P.GetHit);
            yield return new WaitForSeconds(1.5);
            animator.SetTrigger(P.LookAround);
            yield return new WaitForSeconds(3.8);
            animator.SetTrigger(P.Scream);
            yield return new WaitForSeconds(3);
            animator.SetBool(P.IsDeath, true);
            yield return new WaitForSeconds(4);
            animator.ResetToDefaults(0.6f);
        }
    }
}
