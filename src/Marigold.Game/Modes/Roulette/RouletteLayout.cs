/*
 * Creates the roulette's nodes and hands them to a VsSelection, which later drives them. AddTo
 * makes the hidden blocker and the unseen screen first, then the component that needs both, and
 * then fills in its remaining properties. Nothing plays here: StartVs_fun shows the blocker, fades
 * the screen in and runs the draw.
 */
using Marigold.Game.Modes.Intro;

namespace Marigold.Game.Modes.Roulette;

/// <summary>Builds the card roulette, closed, over the main menu: the contenders on a stage, and under them the board of events.</summary>
internal static class RouletteLayout
{
    public const float RaisedIntroY = 646;
    public const float RaisedIntroScale = 0.78f;

    /// <summary>The lit card overlaps its neighbours.</summary>
    public const int LitCardOrder = Order + 1;

    /// <summary>
    /// Three layers count up from here: the canvas at Order, the lit card and sparkles at Order +
    /// 1, and the change dialog at Order + 2, so that the dialog covers even a lit card.
    /// </summary>
    private const int Order = Orders.AboveDialog + 50;
    private const int Columns = 4;

    public static VsSelection AddTo(Node scene)
    {
        var canvas = scene.AddCanvas("Roulette", Order);
        var restrict = canvas.AddBlocker("PanelRestrict", clear: true).Hide();
        var screen = restrict.AddImage("VsScreen", "places/stage", 0, 0, Canvas.Width, Canvas.Height).Node;
        screen.Alpha = Renderer.Unseen;
        screen.FillsMargins = true;
        var roulette = canvas.Add(new VsSelection
        {
            SoundVs = new(canvas, EffectOf, RouletteSound.Flicker, RouletteSound.Spin),
            PanelRestrict = restrict,
            VsScreen = screen,
        });

        // The argument runs first, so the change dialog exists before the cards, which take its
        // Click as their callback.
        AddBoard(screen, roulette, AddChangePanel(canvas, roulette));
        var intro = roulette.IntroObj = screen.AddChild("IntroObj", 0, 60);
        roulette.UserSide = new RouletteSide(intro, "UserSide", -1, Tone.Rose);
        roulette.RandomUserSide = new RouletteSide(intro, "RandomUserSide", 1, Tone.Peacock);
        // Stays hidden until DrawRival has set a name on it.
        roulette.RandomUserSide.NameRibbon.Hide();
        roulette.Emblem = VersusEmblem.Badge(intro, "Emblem", 0, 300);
        screen.AddBackButton(roulette.Back_fun);
        return roulette;
    }

    private static void AddBoard(Node screen, VsSelection roulette, CardSelect changer)
    {
        // DrawRival reads this position as the end of the slide before it moves the panel down to
        // -1600, so changing it here also moves where the board comes to rest.
        var panel = roulette.MainPanelCard = screen.AddChild("MainPanelCard", 0, -170).Hide();
        var board = panel.AddPanel("CardPanel", 0, 0, 1100, 1250, "kit/panel-plum");
        // Fills rows of four from the top left, and the light follows the same order. Index 5 is
        // column 1 of row 1: x = (1 - 1.5) * 246 = -123 and y = 384 - 372 = 12.
        roulette.Cards = [.. WeddingEvent.All.Select((candidate, index) =>
            new RouletteCard(board, candidate, (index % Columns - 1.5f) * 246, 384 - index / Columns * 372, changer.Click))];
        roulette.CardSparkles = board.AddSparkles("Sparkles", 0, 0, 280, 380);
        roulette.CardSparkles.Node.SetOrder(LitCardOrder);

        roulette.StartBtn = panel.AddButton("Start_Btn", "Start", "play", Tone.Peacock, 0, -698, 460, 140, roulette.Startfun);
        // Present enables the button and plays the pulse, by its tag, once the chosen card is
        // recorded.
        roulette.StartBtn.SetAvailable(false);
        roulette.StartBtn.Node.Pulse().Tagged(VsSelection.StartPulse).Pause();
    }

    private static CardSelect AddChangePanel(Node canvas, VsSelection roulette)
    {
        var dialog = roulette.ChangePanel = Dialog.AddTo(canvas, "ChangePanel", "Change event", 820, 1160, roulette.CrossBtn, openScale: 1.024531f, order: LitCardOrder + 1);
        var changer = dialog.Node.Add(new CardSelect { Preview = EventCard.AddTo(dialog.Content, "Preview", WeddingEvent.Roka, 0, 130, 480) });
        dialog.Content.AddLabel("Text", "Play this event instead?", Lettering.Body(44), 0, -284, 660, 60);
        dialog.Content.AddButton("Confirm_Btn", "Change", "video", Tone.Marigold, 0, -420, 440, 136, changer.ShowRewardedVideo);
        return changer;
    }

    /// <summary>
    /// ConfirmChange is the one sound that reaches the default; a new member without its own line
    /// would get the card flip too.
    /// </summary>
    private static Sfx EffectOf(RouletteSound sound) => sound switch
    {
        RouletteSound.Open => Sfx.Open,
        RouletteSound.Flicker => Sfx.Shuffle,
        RouletteSound.RivalChosen => Sfx.Chime,
        RouletteSound.CardsIn => Sfx.Whoosh,
        RouletteSound.TagsIn => Sfx.Swish,
        RouletteSound.Spin => Sfx.Wheel,
        RouletteSound.SpinStops => Sfx.Ring,
        RouletteSound.Start => Sfx.Go,
        RouletteSound.CloseChange => Sfx.Close,
        _ => Sfx.CardFlip,
    };
}
