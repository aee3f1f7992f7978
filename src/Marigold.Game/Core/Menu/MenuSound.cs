namespace Marigold.Game.Core.Menu;

/// <summary>The sounds of the main menu and of the panels that open over it.</summary>
public enum MenuSound
{
    OpenPanel = 0,
    BoardClose = 1,
    ClosePanel = 2,
    OpenPicker = 3,
    Toggle = 4,
    PickAvatar = 6,
    Confirm = 7,
    Link = 8,
    Notice = 9,
    NoticeOk = 10,
    Click = 11,
    BoardClaim = 13,
    BoardReward = 14,
}
