/*
 * Builds a scrolling grid of portrait buttons in a dialog and shows which one is marked. It holds
 * no choice of its own: a tap goes to MainMenu, which remembers the id and calls Mark back.
 * Confirm and the cross are MainMenu's methods too.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.Menu;

/// <summary>The panel that lists every portrait, one of them marked.</summary>
internal sealed class AvatarPicker
{
    /// <summary>
    /// A portrait of 232 grows to about 247 when marked.
    /// </summary>
    private const float MarkedScale = 1.065f;
    private const float PortraitSize = 232;

    private readonly List<(Node Button, Node Mark)> AvatarCon = [];

    public AvatarPicker(Node canvas, MainMenu menu)
    {
        Dialog = Dialog.AddTo(canvas, "AvatarPanel", "Choose a portrait", 960, 1440, menu.Cross_Avatar, order: Orders.Dialog + 1);
        Dialog.Content.AddButton("AvatarConfirm_Btn", "Confirm", "check", Tone.Peacock, 0, -585, 440, 130, menu.AvatarConfirm);
        AvatarScroll = Dialog.Content.AddImage("Well", "kit/well", 0, 55, 820, 1090).Node.AddScrollView("AvatarScroll", 0, 0, 800, 1070);
        foreach (var id in Avatars.Ids)
        {
            // The id doubles as the button's name, which Mark compares later, so the two must stay
            // the same.
            var button = AvatarScroll.Content.AddBareButton(id, 0, 0, PortraitSize, PortraitSize, () => menu.ChangeAvatar_Btn(id));
            button.Face!.AddPortrait("Portrait", Avatars.Load(id), 0, 0, PortraitSize);
            AvatarCon.Add((button.Node, button.Face!.AddImage("Mark", "kit/tick", 76, -76, 84, 84).Node.Hide()));
        }
        AvatarScroll.Arrange(256, 242, abreast: 3, margin: 12);
    }

    public Dialog Dialog { get; }

    public ScrollView AvatarScroll { get; }

    /// <summary>Has the portraits drawn while the given panel shows, so that the list is full when it opens.</summary>
    public static void PrepareUnder(Node panel)
    {
        var unseen = panel.AddPortrait("UpcomingPortraits", Avatars.Load(Avatars.Ids[0]), 0, 0, PortraitSize);
        // Fading the parent rather than deactivating it keeps the portrait part of the panel's
        // drawing while the player sees nothing.
        unseen.Node.Parent!.Alpha = Renderer.Unseen;
        unseen.Upcoming = [.. Avatars.Ids.Select(Avatars.Load)];
    }

    public void Mark(string id)
    {
        // Visits the whole list, so the previous mark is cleared and its button shrinks back in
        // the same pass; an id that matches no button leaves none marked.
        foreach (var (button, mark) in AvatarCon)
        {
            mark.Active = button.Name == id;
            button.SetScale(mark.Active ? MarkedScale : 1);
        }
    }
}
