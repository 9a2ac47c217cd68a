using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Items;
using Vennarok.Skelvane.Content.Kit.Building;
using Vennarok.Skelvane.Content.Kit.Places;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Content.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Content.Scenes.Locations.House;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Cemetery;

/// <summary>
/// A grave of the graveyard with everything the story needs of it: the headstone read close up (its
/// name and years dealt per game), a carved sign when a stone lies on it, and the earth in front, which
/// only the head doctor's grave lets a spade into. Graves face +Z: the headstone at the foot point, the
/// mound running 2 m towards +Z, where the player stands to read it.
/// </summary>
public static class CemeteryGraves
{
    public const string Suffix = " tombstone";
    public const string EarthSuffix = " earth";
    public const string DugSuffix = " dug ground";

    /// <summary>Where a reader stands, from the grave's foot point, and where a digger stands.</summary>
    public static readonly Vector3 ReadFrom = new(0, 0, 1.25f);
    public static readonly Vector3 DigFrom = new(0, 0, 2.7f);

    /// <summary>Where an engraved stone lies on a grave, from its foot point: on the ground at the right of the headstone, clear of the earth in front.</summary>
    public static readonly Vector3 StoneOnGrave = new(0.58f, 0.05f, 0.1f);

    private static readonly Material pit = KitLook.Paint("Cemetery dug grave", new Color(0.09f, 0.06f, 0.04f));
    private static readonly Material dugEarth = KitLook.Paint("Cemetery dug earth", new Color(0.24f, 0.17f, 0.11f));

    public static Tombstone Build(KitSite site, string name, Vector3 foot, int index, bool withSign)
    {
        var shapes = Enum.GetValues<CemeteryKit.StoneShape>();
        var shape = shapes[index % shapes.Length];
        var grave = CemeteryKit.Grave(site, name, foot, 0f, shape, shape == CemeteryKit.StoneShape.Cross ? 0f : ((index * 37 % 9) - 4) * 0.012f);

        // The headstone as a whole is what is read: one box over it, the close-up in front of it.
        var stone = site.Builder.Create(name + Suffix, new Vector3(0, 0.5f, 0), Quaternion.Identity, grave.Transform);
        var box = stone.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.8f, 1.0f, 0.3f);
        box.IsTrigger = true;
        var target = stone.AddComponent<LookTarget>();
        target.interactImage = "ui/look";
        var look = new CloseUpPrefab(name + Suffix, target) { CameraPosition = new Vector3(0, 0.55f, 0.85f), FieldOfView = 50f, Lamp = true }.AddTo(grave.Transform);
        var tombstone = stone.AddComponent<Tombstone>();
        tombstone.lookSystem = look;
        tombstone.person = site.Builder.Create(name + " name", new Vector3(0, 0.05f, 0.08f), Quaternion.Identity, stone.Transform).AddComponent<SignText>();
        tombstone.yearsOfLife = site.Builder.Create(name + " years", new Vector3(0, -0.08f, 0.08f), Quaternion.Identity, stone.Transform).AddComponent<SignText>();
        tombstone.inscription = CloseUpHint.Add(look.lookInterface!, name + Suffix, "Cemetery/ReadTombstone");

        if (withSign)
        {
            var sign = site.Builder.Create(name + " sign", new Vector3(0, -0.2f, 0.075f), Quaternion.Identity, stone.Transform);
            var symbol = sign.AddComponent<CemeterySymbol>();
            var picture = site.Builder.Create(name + " sign picture", new Vector3(0, 0, 0.004f), Quaternion.Identity, sign.Transform);
            symbol.image = picture.AddComponent<MeshRenderer>();
            symbol.image.Mesh = SignQuad.Create(0.16f, facingPlusZ: true);
            symbol.image.Material = pit;
            symbol.description = sign.AddComponent<SignText>();
            tombstone.symbol = symbol;
        }

        // The earth takes a spade only on the head doctor's grave, and only when the story says so.
        var earth = HouseStory.ItemSlot(grave, name + EarthSuffix, new Vector3(0, 0.15f, 1.15f), new Vector3(0.9f, 0.3f, 1.9f), dugEarth, CemeteryItems.Shovel);
        earth.SceneObject.GetComponent<BoxCollider>()!.IsTrigger = true;
        earth.SceneObject.Transform.Find(name + EarthSuffix + " look")!.SceneObject.SetActive(false);
        earth.SetInteract(false);
        var site2 = tombstone.grave = grave.AddComponent<Grave>();
        site2.interactable = earth;
        var dug = site.Builder.Create(name + DugSuffix, new Vector3(0, 0, 1.15f), Quaternion.Identity, grave.Transform);
        KitLook.Block(dug, name + DugSuffix + " pit", new Vector3(0, 0.215f, 0), new Vector3(0.85f, 0.01f, 1.8f), pit);
        KitLook.Block(dug, name + DugSuffix + " heap", new Vector3(0.85f, 0.2f, 0), new Vector3(0.6f, 0.4f, 1.4f), dugEarth);
        dug.SetActive(false);
        site2.dugGround = dug;
        site2.keySpot = site.Builder.Create(name + " key spot", new Vector3(0, 0.25f, 1.0f), Quaternion.Identity, grave.Transform).Transform;
        return tombstone;
    }
}
