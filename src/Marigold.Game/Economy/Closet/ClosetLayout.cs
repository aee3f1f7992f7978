using Marigold.Game.Economy.Keepsakes;

namespace Marigold.Game.Economy.Closet;

/// <summary>Builds the closet: two tabs of shelves, and the notice about one keepsake.</summary>
public static class ClosetLayout
{
    private const int Abreast = 3;
    private const float ColumnWidth = 294, RowHeight = 350;

    /// <summary>Tall enough that the page, at its top, ends above the captions of the third shelf rather than through them.</summary>
    private const float HeadingHeight = 136;

    public static ClosetPanel AddTo(Node canvas)
    {
        var closet = canvas.AddChild("Closet").Add(new ClosetPanel());
        closet.ClosetObj = closet.Node.AddBlocker("ClosetObj").SetOrder(Orders.Dialog).Hide();
        var panel = closet.ClosetObj.AddPanel("Panel", 0, -150, 1050, 1580);
        panel.AddRibbon("Title", "Keepsake closet", 0, 760, 760);
        panel.AddRoundButton("Closet_Cross", "close", Tone.Plum, 470, 745, closet.CloseBtn, size: 104);
        panel.AddImage("Well", "kit/well", 0, -88, 930, 1290);
        closet.SidePanel_Closet = [AddPage(WeddingEvent.Indian, "Indian", -215), AddPage(WeddingEvent.Europe, "European", 215)];

        closet.ClosetNotice = Dialog.AddTo(canvas, "ClosetNotice", "", 820, 1100, onCross: null, openScale: 0.7962264f, Orders.Dialog + 1);
        closet.ClosetNotice.Content.AddButton("NoticeOk_Btn", "OK", "check", Tone.Peacock, 0, -420, 340, 124, closet.NoticeOk_Btn);
        return closet;

        (Button, ScrollView) AddPage(string region, string caption, float x)
        {
            var tab = panel.AddBareButton(region + "_Btn", x, 610, 420, 110, null);
            tab.Clicked += () => closet.PanelCloset_function(tab);
            tab.Face!.Add(new Image());
            tab.Face.AddLabel("Text", caption, Lettering.OnScenery(44), 0, -4, 360, 60);
            return (tab, panel.AddScrollView(region, 0, -88, 910, 1274));
        }
    }

    /// <summary>Fills a region's page with a heading and two shelves for each of its events.</summary>
    internal static void Stock(ScrollView page)
    {
        var top = -16f;
        var rowTops = new List<float>();
        foreach (var ladder in KeepsakeLadder.All.Where(ladder => ladder.Event.Region == page.Node.Name))
        {
            var owned = ladder.Keepsakes.Count(keepsake => keepsake.IsOwned);
            rowTops.Add(-top);
            page.Content.AddRibbon(ladder.Event.Name + "_Heading", $"{ladder.Event.Name}   {owned}/{KeepsakeLadder.Stages}", 0, top - HeadingHeight / 2, 640, 116, Tone.Plum);
            top -= HeadingHeight;
            foreach (var shelf in ladder.Keepsakes.Chunk(Abreast))
            {
                rowTops.Add(-top);
                foreach (var (place, keepsake) in shelf.Index())
                    ClosetItems.AddTo(page.Content, keepsake, (place - 1) * ColumnWidth, top - RowHeight / 2);
                top -= RowHeight;
            }
        }
        page.ContentLength = EndingOnWholeRows(16 - top, page.Node.Size.Y, rowTops);
    }

    /// <summary>
    /// Lengthens the page so that, scrolled to its end, it begins with a whole heading or shelf: the tabs glide
    /// there, and a shelf cut through its pictures would leave a row of captions at the top.
    /// </summary>
    private static float EndingOnWholeRows(float length, float view, IReadOnlyList<float> rowTops)
    {
        var lastTop = length - view;
        return lastTop <= 0 ? length : view + rowTops.Where(rowTop => rowTop >= lastTop - 0.5f).DefaultIfEmpty(lastTop).Min();
    }

    /// <summary>Puts a keepsake on the notice, and returns what was added for it.</summary>
    internal static Node Describe(Dialog notice, Keepsake keepsake)
    {
        notice.Title.Text = keepsake.EventName;
        var details = notice.Content.AddChild("Details");
        details.AddNiche(keepsake, 0, 140, lit: keepsake.IsOwned).SetScale(1.7f);
        var (name, message) = keepsake.IsOwned
            ? ("OwnedMessage", "This keepsake is yours.\nYou won it in style!")
            : ("LockedMessage", $"Win {keepsake.EventName} contests\nto earn this keepsake.");
        details.AddLabel(name, message, Lettering.Body(44), 0, -250, 680, 130);
        return details;
    }
}
