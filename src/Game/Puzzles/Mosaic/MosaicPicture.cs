using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>
/// The picture on the wall: two boards of tiles, the coarse one for the easy puzzle difficulty and the
/// finer one for the hard. Only the board of the game's difficulty is shown and counts.
/// </summary>
public sealed class MosaicPicture : Component
{
    private static readonly Logger logger = Logger.Create<MosaicPicture>(true);

    public SceneObject? easyObject;
    public SceneObject? hardObject;
    public readonly List<MosaicItem> itemsEasy = [];
    public readonly List<MosaicItem> itemsHard = [];
    public SoundInfo? rotateSound;

    private readonly List<Action> onCompleted = [];
    private readonly Subscriptions subscriptions = new();
    private MosaicBoard? board;
    private List<MosaicItem>? boundItems;
    private bool completed;
    private bool shown;

    public List<MosaicItem> Items => WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard ? itemsHard : itemsEasy;

    /// <summary>The rule of the active board; made when the picture is first shown.</summary>
    public MosaicBoard Board => Bind();

    public bool IsCompleted => completed;

    public void AddCompletedListener(Action listener) => onCompleted.Add(listener);

    public void RemoveCompletedListener(Action listener) => onCompleted.Remove(listener);

    /// <summary>Shows the board of the game's difficulty with the dealt picture on its tiles.</summary>
    public void Initialise(Material image)
    {
        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        easyObject?.SetActive(!hard);
        hardObject?.SetActive(hard);
        Bind();
        foreach (var item in Items)
        {
            item.SetImage(image);
            item.SetRotateSound(rotateSound);
        }

        shown = true;
        ListenToTiles();
    }

    /// <summary>Turns every tile of the active board away from upright by a random 90, 180, 270 or 360 degrees.</summary>
    public void RotateItems()
    {
        Bind();
        completed = false;
        foreach (var item in Items)
        {
            item.RotateQuietly(MosaicBoard.DrawAngle(RandomSource.Shared));
            item.SetInteract(true);
        }
    }

    /// <summary>Completes the picture once every tile of the active board is upright.</summary>
    public void CheckPicture()
    {
        if (completed || !Bind().IsSolved)
        {
            return;
        }

        foreach (var item in Items)
        {
            if (!item.IsCorrect)
            {
                return;
            }
        }

        completed = true;
        SetInteract(false);
        foreach (var listener in onCompleted.ToArray())
        {
            listener();
        }

        logger.Log("Mosaic is completed");
    }

    public void SetInteract(bool value)
    {
        foreach (var item in itemsEasy)
        {
            item.SetInteract(value);
        }

        foreach (var item in itemsHard)
        {
            item.SetInteract(value);
        }
    }

    protected override void OnEnable()
    {
        // Shown before and enabled again (a world switch): the tiles are listened to as before.
        if (shown)
        {
            ListenToTiles();
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void ListenToTiles()
    {
        subscriptions.UnsubscribeAll();
        foreach (var item in Items)
        {
            subscriptions.Add(new MosaicItemRotatedSubscription(item, OnItemRotated));
        }
    }

    private void OnItemRotated(MosaicItem item) => CheckPicture();

    private MosaicBoard Bind()
    {
        var items = Items;
        if (board is not null && ReferenceEquals(boundItems, items))
        {
            return board;
        }

        if (items.Count == 0)
        {
            throw new InvalidOperationException("MosaicPicture " + Name + ": its board has no tiles");
        }

        board = new MosaicBoard(items.Count);
        boundItems = items;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Bind(board, i);
        }

        return board;
    }
}
