using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.AidKit;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Weapons.Bullets;

namespace Vennarok.Skelvane.Objects.Controllers.Other;

/// <summary>
/// Shares the level's ammunition and aid kits over the boxes placed in it, once per saved game: the
/// first visit chooses the boxes and fills them from the budget of the current difficulty, and every
/// visit hides the boxes that were not chosen. The boxes' contents are kept by the weapon and aid-kit
/// records, so a chosen box keeps what is left in it.
/// </summary>
public sealed class AmmoGenerator : Controller<AmmoGeneratorState>
{
    private bool pending;

    // The boxes of the scene wake with it: the share waits for all of them before it looks.
    protected override void OnEnable()
    {
        state = StateManager.Default.GetControllerState(Name);
        pending = true;
    }

    // A scene shown without a game running (a showcase, a benchmark) has no one to share for.
    protected override void Update()
    {
        if (pending && LevelManager is not null)
        {
            pending = false;
            SetState(State);
        }
    }

    public override void SetState(AmmoGeneratorState value)
    {
        if (value == AmmoGeneratorState.GenerationRequired)
        {
            Generate();
            value = AmmoGeneratorState.Completed;
        }

        HideBoxesWithoutState();
        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == AmmoGeneratorState.GenerationRequired)
        {
            SetState(AmmoGeneratorState.Completed);
        }
    }

    private void Generate()
    {
        var scene = LevelManager!.CurrentScene;
        var settings = ManagerLookup.Find(g => g.difficultyManager)?.GetAmmoSettings(scene)
            ?? throw new InvalidOperationException("AmmoGenerator: no ammunition settings for " + scene);
        var difficulty = WorldStateManager.Default.Difficulty;
        var random = RandomSource.Shared;
        var boxes = SceneObject.FindAll<BulletItem>();
        foreach (var count in settings.Bullets)
        {
            if (count.countBoxesAmmo <= 0)
            {
                continue;
            }

            var ofKind = boxes.FindAll(b => b.info?.bulletType == count.bulletType);
            if (ofKind.Count == 0)
            {
                continue;
            }

            var chosen = Distribute(ofKind, count.countBoxesAmmo, count.countAmmo, difficulty, random);
            WeaponManager?.AddBulletItems(chosen);
        }

        var kits = SceneObject.FindAll<AidKitItem>();
        if (kits.Count > 0 && settings.CountAidKit > 0 && ManagerLookup.Find(g => g.aidKitManager) is { } aidKits)
        {
            var chosen = ChooseDistinct(kits, Math.Min(kits.Count, settings.CountAidKit), random);
            aidKits.AddAidKitItems(chosen);
        }
    }

    /// <summary>
    /// Chooses the boxes of one kind and fills them: the even part of the share first, then the rest one
    /// round at a time into a box drawn at random. Returns the boxes chosen, their amounts set.
    /// </summary>
    public static List<BulletItem> Distribute(List<BulletItem> boxes, int countBoxes, int countAmmo, Difficulty difficulty, Random random)
    {
        ArgumentNullException.ThrowIfNull(boxes);
        ArgumentNullException.ThrowIfNull(random);
        var share = AmmoShare.For(countAmmo, countBoxes, boxes.Count, difficulty);
        var left = AmmoShare.Budget(countAmmo, difficulty);
        var chosen = ChooseDistinct(boxes, share.Boxes, random);
        foreach (var box in chosen)
        {
            box.amount = share.PerBox;
            left -= share.PerBox;
        }

        while (left > 0)
        {
            chosen[random.Next(chosen.Count)].amount++;
            left--;
        }

        return chosen;
    }

    private static List<T> ChooseDistinct<T>(List<T> from, int count, Random random)
    {
        var pool = new List<T>(from);
        var chosen = new List<T>(count);
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var index = random.Next(pool.Count);
            chosen.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return chosen;
    }

    private void HideBoxesWithoutState()
    {
        var weapons = WeaponManager;
        foreach (var box in SceneObject.FindAll<BulletItem>())
        {
            if (box.info is null || weapons?.HasBulletItem(box.info, box.Name) != true)
            {
                box.SceneObject.SetActive(false);
            }
        }

        var aidKits = ManagerLookup.Find(g => g.aidKitManager);
        foreach (var kit in SceneObject.FindAll<AidKitItem>())
        {
            if (aidKits?.HasAidKitItem(kit.Name) != true)
            {
                kit.SceneObject.SetActive(false);
            }
        }
    }
}
