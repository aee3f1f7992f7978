/*
 * Assembles the quick match intro in one pass and hands its parts to EventSelect_Script, which
 * animates them. The script is created early, because the buttons need its methods, and gets its
 * parts as they are built. Open comes last, since its sequence uses those parts.
 */
using Marigold.Game.Modes.Intro;

namespace Marigold.Game.Modes.EventIntro;

/// <summary>Builds the event intro: the event's card in an arch of flowers, with a contender on either side of the aisle.</summary>
internal static class EventIntroLayout
{
    private const float CardWidth = 540;
    private const float CardY = 250;
    private const float ContenderX = 316;
    private const float ContenderY = -380;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/runway");
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        var panel = canvas.AddChild("IntroPanel");
        // Back gets the closing sound, and any other value gets the sound for going on.
        var screen = canvas.Add(new EventSelect_Script { SoundObj = new(scene, sound => sound == EventIntroSound.Back ? Sfx.Close : Sfx.Go), IntroPanel = panel });
        panel.AddRibbon("Title", "Quick Match", 0, 712, 640);
        panel.AddBackButton(screen.Back_fun);

        screen.Theme = EventCard.AddTo(panel, "Theme", WeddingEvent.Current.Name, 0, CardY, CardWidth);
        screen.ThemeSparkles = panel.AddSparkles("ThemeSparkles", 0, CardY, CardWidth, CardWidth * EventCard.Aspect);
        screen.UserAvatar = Contender.InWreath(panel, "UserAvatar", -ContenderX, ContenderY, 280);
        screen.RandomAvatar = Contender.InWreath(panel, "RandomAvatar", ContenderX, ContenderY, 280);
        // FlyIn takes the current position as its goal and then moves the contender out to the
        // edge, so she must already stand in her place. The sign of x picks the edge: -316 comes
        // in from the left.
        screen.UserAvatar.FlyIn(0.6f);
        screen.RandomAvatar.FlyIn(0.6f);

        screen.Plates = panel.AddChild("Plates", 0, ContenderY - 256);
        // Unseen until the script fades the names and bars in, when the event is revealed.
        screen.Plates.Alpha = 0;
        (screen.UserFillBar, screen.UserReady) = AddPlate(screen.Plates, "User", Profile.Name, -ContenderX);
        (screen.RandomFillBar, screen.RandomReady) = AddPlate(screen.Plates, "Random", Contender.RivalName, ContenderX);
        screen.ThemeVs = VersusEmblem.Badge(panel, "ThemeVs", ContenderY, 250);

        // Both hidden and scaled to 0; the end of the script's opening shows it and lets it grow
        // to full size.
        screen.StartButton = panel.AddButton("Start_Btn", "Start", "play", Tone.Peacock, 0, -846, 460, 144, screen.startbtn).Node.SetScale(0).Hide();
        // Hangs on the scene and not on the panel, so it stays in view when the script hides
        // IntroPanel.
        screen.VsPanel = new VersusSplash(scene, "VsPanel");
        screen.Open();
    }

    /// <summary>Adds a name over a bar that says how ready she is, and returns the bar's fill and its words.</summary>
    private static (Image Fill, Label Words) AddPlate(Node plates, string side, string caption, float x)
    {
        plates.AddPill(side + "Name", caption, x, 0, 340);
        var fill = plates.AddBar(side + "FillBar", x, -74, 300, 56);
        // The words sit on the bar, the fill's parent, and so do not depend on the fill.
        return (fill, fill.Node.Parent!.AddLabel("Words", EventSelect_Script.GettingReady, Lettering.OnScenery(36), 0, 2, 256, 50));
    }
}
