using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.Inventory;

namespace Vennarok.Skelvane.Objects.Controllers.Other;

/// <summary>
/// The injection gun and the dose of HZ3 make the drug: whichever of the two the player takes last, a
/// moment later both are used up and the loaded gun is his.
/// </summary>
public static class InjectorCombining
{
    public const float Delay = 0.1f;

    public static IEnumerator Combine(Func<InventoryManager?> inventory, InventoryItemInfo? injectionGun, InventoryItemInfo? dose, InventoryItemInfo? drug)
    {
        yield return new WaitForSeconds(Delay);
        if (inventory() is not { } items || injectionGun is null || dose is null || drug is null)
        {
            yield break;
        }

        if (items.CanUseItem(injectionGun) && items.CanUseItem(dose))
        {
            items.UseItem(injectionGun);
            items.UseItem(dose);
            items.AddItem(drug, true);
        }
    }
}
