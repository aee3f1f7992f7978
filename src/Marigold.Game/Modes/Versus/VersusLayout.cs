/*
 * Lays out the versus scene in its starting state and connects it to a VsScript, whose coroutines
 * do the moving. The card starts unseen and the buttons start low, and the opening brings them in.
 * The constants shared with VsScript are the heights where the pennants and buttons end.
 */
using Marigold.Game.Modes.Intro;

namespace Marigold.Game.Modes.Versus;

/// <summary>Builds the versus intro: two pennants in the hall, which rise to make room for the event's card and the buttons.</summary>
internal static class VersusLayout
{
    public const float RaisedPanelY = 372;
    public const float ButtonsY = -836;

    private const float CardWidth = 580;
    private const float CardY = -310;
    private const float BelowView = -1060;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/hall");
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        // The whole canvas is the IntroPanel, so whatever is added to it fades out together at the
        // send-off.
        var screen = canvas.Add(new VsScript { SoundObj = new(scene, _ => Sfx.Close), IntroPanel = canvas });
        canvas.AddBackButton(screen.Back_fun);
        WalletBar.AddBoth(canvas);

        var panel = screen.AvatarPanel = canvas.AddChild("AvatarPanel", 0, 60);
        screen.UserAvatar = Contender.OnPennant(panel, "UserAvatar", Profile.Name, Tone.Rose, -304);
        screen.RandomAvatar = Contender.OnPennant(panel, "RandomAvatar", Contender.RivalName, Tone.Peacock, 304);
        screen.VsImage = VersusEmblem.Badge(panel, "VsImage", 60, 290);
        screen.Herald = canvas.AddRibbon("Herald", "Finding a rival…", 0, -500, 800);

        screen.Theme = EventCard.AddTo(canvas, "Theme", WeddingEvent.Current.Name, 0, CardY, CardWidth);
        screen.Theme.Node.Alpha = Renderer.Unseen;
        screen.ThemeSparkles = canvas.AddSparkles("ThemeSparkles", 0, CardY, CardWidth, CardWidth * EventCard.Aspect);

        screen.ChangeButton = canvas.AddButton("Change_Btn", "Change", "video", Tone.Marigold, -240, BelowView, 420, 140, screen.changebtn).Node;
        screen.StartButton = canvas.AddButton("Start_Btn", "Start", "play", Tone.Peacock, 240, BelowView, 420, 140, screen.startbtn).Node;
        // Hangs on the scene, not the canvas, so it stays visible while the canvas fades.
        screen.VsScreen = new VersusSplash(scene, "VsScreen");
        // Must come last, as it reads RandomAvatar and Theme at once and its coroutine uses the
        // other parts.
        screen.Open();
    }
}
