namespace Vennarok.Skelvane.Objects.Controllers.Prologue;

/// <summary>The steps of the sister's room; saved by name.</summary>
public enum SisterRoomState
{
    BeforeClownStory = 0,
    DoorClosed = 1,
    DoorOpened = 2,
}
