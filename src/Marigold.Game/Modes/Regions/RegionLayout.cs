namespace Marigold.Game.Modes.Regions;

/// <summary>Builds the gallery of events: the Indian season down the left, the European down the right, and the side modes below.</summary>
internal static class RegionLayout
{
    private const float ColumnPitch = 504;
    private const float HeadingY = 602;
    private const float RibbonY = 526, RibbonHeight = 108;

    /// <summary>The list lies between the regions' ribbons and the dock, so that its cards fade out in sight rather than under them.</summary>
    private const float ListTop = RibbonY - RibbonHeight / 2 - 4, ListBottom = DockY + DockHeight / 2 + 6;

    private const float DockY = -880, DockHeight = 260;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/gallery");
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        var list = canvas.AddScrollView("SelectionScroll", 0, (ListTop + ListBottom) / 2, Canvas.Width, ListTop - ListBottom);
        var screen = canvas.Add(new RegionSelect
        {
            SoundObj = new(scene, sound => sound == RegionSound.Back ? Sfx.Close : Sfx.Click),
            SelectionScroll = list,
        });

        AddCards(list, screen);
        AddHeading(canvas);
        canvas.AddBackButton(screen.Back_fun);
        WalletBar.AddBoth(canvas);

        var dock = canvas.AddPanel("Dock", 0, DockY, 1180, DockHeight, "kit/card-plum");
        AddMode(dock, "LeftRight_Btn", "Left or Right", "left-right", -1, screen.LeftRightScene);
        AddMode(dock, "Voting_Btn", "Voting", "voting", 1, screen.Voting_Btn);
    }

    private static void AddCards(ScrollView list, RegionSelect screen)
    {
        var seasons = WeddingEvent.All.ToLookup(candidate => candidate.Region);
        var cards = seasons[WeddingEvent.Indian].Zip(seasons[WeddingEvent.Europe], (left, right) => new[] { left, right })
            .SelectMany(row => row).Select(candidate => new RegionCard(list.Content, candidate, screen)).ToList();
        list.Arrange(ColumnPitch, 730, abreast: 2, margin: 24, restOnLines: true);

        // The list opens at its foot and glides past every card within a second.
        list.NormalizedPosition = 0;
        cards[^1].Picture.Upcoming = [.. cards.Select(card => card.Picture.Sprite!)];
    }

    private static void AddHeading(Node canvas)
    {
        canvas.AddPanel("Heading", 0, HeadingY, 1180, 156, "kit/card-plum").AddLabel("Text", "Choose an event", Lettering.Prize(54), 0, 22, 800, 70);
        canvas.AddRibbon("Indian", "Indian", -ColumnPitch / 2, RibbonY, 440, RibbonHeight, Tone.Marigold);
        canvas.AddRibbon("European", "European", ColumnPitch / 2, RibbonY, 440, RibbonHeight, Tone.Peacock);
    }

    private static void AddMode(Node dock, string name, string caption, string icon, int side, Action onClick)
    {
        var button = dock.AddButton(name, caption, null, Tone.Rose, side * 256 + 14, 22, 456, 120, onClick);
        button.Caption().Node.Position += new Vector2(48, 0);
        button.Face!.AddImage("Medallion", "kit/medallion", -178, 4, 152, 152).Node.AddImage("Icon", "icons/" + icon, 0, 4, 100, 100);
    }
}
