/*
 * Enter and exit callbacks keep the occupancy, a player flag plus a list of enemy objects, and
 * order the door open or closed from it. Each such order also starts a routine that waits for the
 * door's duration, then orders whatever the occupancy calls for by then. The per-frame update
 * prunes enemies that are destroyed or inactive and leaves the door to that same routine.
 */
using System.Collections;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// An automatic door: open while the player or an enemy is inside the volume, closed once nobody
/// is. A re-check after each movement repairs entries and exits that came while the door moved.
/// </summary>
public sealed class SwitchTrigger : Component, ITriggerListener
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";

    private static readonly Logger logger = Logger.Create<SwitchTrigger>(false);

    public Switch? @switch;
    public bool hasPlayer;
    public readonly List<SceneObject> enemies = [];

    public bool IsOccupied => hasPlayer || enemies.Count > 0;

    public void OnTriggerEnter(Collider other)
    {
        logger.Log("OnTriggerEnter", other.SceneObject.Tag);
        if (other.SceneObject.CompareTag(EnemyTag))
        {
            var enemy = Owner(other);
            if (!enemies.Contains(enemy))
            {
                enemies.Add(enemy);
            }
        }
        else if (other.SceneObject.CompareTag(PlayerTag))
        {
            hasPlayer = true;
        }
        else
        {
            return;
        }

        if (IsOccupied)
        {
            Door.Open();
            StartRoutine(Recheck(Door.duration));
        }
    }

    public void OnTriggerExit(Collider other)
    {
        logger.Log("OnTriggerExit", other.SceneObject.Tag);
        if (other.SceneObject.CompareTag(EnemyTag))
        {
            enemies.Remove(Owner(other));
        }
        else if (other.SceneObject.CompareTag(PlayerTag))
        {
            hasPlayer = false;
        }
        else
        {
            return;
        }

        if (!IsOccupied)
        {
            Door.Close();
            StartRoutine(Recheck(Door.duration));
        }
    }

    // An enemy destroyed inside never leaves the volume: it is dropped here instead.
    protected override void Update()
    {
        if (enemies.RemoveAll(e => e.IsDestroyed || !e.ActiveInHierarchy) > 0)
        {
            // The door is not closed here: the routine decides after the delay, so it stays open
            // if the player or another enemy is still inside.
            StartRoutine(Recheck(Door.duration));
        }
    }

    private Switch Door => @switch ?? throw new InvalidOperationException("SwitchTrigger: no door on " + Name);

    /// <summary>
    /// Climbs while the parent is tagged as an enemy, so several colliders of one body give one
    /// list entry: a tagged hand under a tagged torso yields the torso. Callers check the
    /// collider's own tag first.
    /// </summary>
    private static SceneObject Owner(Collider collider)
    {
        var root = collider.SceneObject;
        while (root.Transform.Parent is { } parent && parent.SceneObject.CompareTag(EnemyTag))
        {
            root = parent.SceneObject;
        }

        return root;
    }

    /// <summary>
    /// Occupancy is read after the wait, so overlapping routines act on the state at their end, not
    /// at their start.
    /// </summary>
    private IEnumerator Recheck(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (IsOccupied)
        {
            Door.Open();
        }
        else
        {
            Door.Close();
        }
    }
}
