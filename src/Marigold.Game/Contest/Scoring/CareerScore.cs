/*
 * Career_fun starts PositionSet, which drives the contest up to the verdict. Behind the lowered
 * curtain the opponent is dressed and both looks are judged, so the points are fixed before the
 * countdown begins. After it the curtain rises, two CareerChain sequences reveal the points side
 * by side, and WinLose takes over when both have ended. The layout in view is shared by all these
 * steps and is built in OnCreate, which must therefore run first.
 */
using Marigold.Game.DressUp;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>Runs a career contest on the dress-up scene's stage. This file brings on the opponent and has both looks scored.</summary>
public sealed partial class CareerScore : Component
{
    private const float PanelX = 440;

    private CareerLayout view = null!;

    public static CareerScore instance => Stage.Current.Require<CareerScore>();

    private static Figure ObjChar => GamePlay_1.instance.Char;

    private static SoundContainer<DressUpSound> Sounds => GamePlay_1.instance.SoundObj;

    private static GameManager Board => GameManager.Instance;

    public void Career_fun()
    {
        // The mode is set before the sequence starts, and the canvas has to be showing before
        // anything on it moves.
        Board.ModeName = LastContest.CareerMode;
        view.Ui.Show();
        Run(PositionSet());
    }

    /// <summary>Dresses the opponent at random, for the event and in the skin tone of her portrait.</summary>
    public void Stylist_Random_fun()
    {
        var stylist = new Stylist(Random, Prefs, keyPrefix: "Random");
        // The dress comes from Dress_fun, which leaves out the player's; the other items come from
        // the stylist. JudgeLooks reads this look, so it must be set by then.
        view.RandomChar.Look = new Look([Dress_fun(), .. stylist.Accessories(), .. stylist.Makeup(), stylist.Any(Category.Liner)])
        {
            Skin = Avatars.LookOf(Profile.OpponentAvatar).Skin,
        };
    }

    protected override void OnCreate()
    {
        // Registering is what lets the static instance property find this component on the current
        // stage.
        Stage.Register(this);
        view = new CareerLayout(Stage.Scene, NextBtn_fun);
    }

    private WardrobeItem Dress_fun()
    {
        // Never the player's own: twins on the stage would score differently for the same dress.
        var dresses = DecoreConfig.Wearables.DressesFor(WeddingEvent.Current.Name).Where(dress => dress != ObjChar.Look[Category.Dress]).ToList();
        // The index counts within the filtered list, so the number stored for Europe below is a
        // position among the dresses left after the player's own is removed.
        var DressNo = Random.Below(dresses.Count);
        if (WeddingEvent.Current.Region == WeddingEvent.Europe)
            Prefs.SetInt("RandomDress", DressNo);
        return dresses[DressNo];
    }

    private IEnumerable<Wait> PositionSet()
    {
        yield return Wait.Seconds(0.1f);
        Sounds.Play(DressUpSound.Settle);
        new Pose(-3.1f, -1.4f, 1).Glide(ObjChar.Node, 0.25f);
        view.Curtain.MoveYTo(CareerLayout.CurtainDown, 0.35f);
        yield return Wait.Seconds(0.25f);

        Sounds.Play(DressUpSound.CountdownShown);
        view.TimerObj.PopIn();
        Stylist_Random_fun();
        var (player, opponent) = JudgeLooks();

        // She waits unseen, so that all her drawings are ready when the curtain rises.
        view.RandomChar.Node.Show().Alpha = Renderer.Unseen;
        yield return Wait.Seconds(0.1f);
        // Shows 00:04 down to 00:01 at 0.8 seconds each, 3.2 seconds in all. The text has room for
        // a single digit only.
        for (var left = 4; left >= 1; left--)
        {
            Sounds.Play(DressUpSound.CountdownTick);
            view.TimerText.Text = $"00:0{left}";
            view.TimerText.Node.SetScale(1.12f).ScaleTo(1, 0.3f);
            yield return Wait.Seconds(0.8f);
        }

        view.TimerObj.Hide();
        Sounds.Play(DressUpSound.OpponentShown);
        view.RandomChar.Node.Alpha = 1;
        // The curtain is hidden only when its rise is over; hiding it at once would cut the
        // movement off.
        view.Curtain.MoveYTo(CareerLayout.CurtainUp, 0.6f, Ease.InOutQuad).Then(() => view.Curtain.Hide());
        After(0.3f, view.Entrance.Play);
        yield return Wait.Seconds(0.1f);
        view.UserObj.SlideIn();
        view.RandomObj.SlideIn();
        yield return Wait.Seconds(0.15f);
        view.ScoreBox.MoveYTo(CareerLayout.BoxIn, 0.4f, Ease.OutBack);
        yield return Wait.Seconds(0.6f);

        Run(player.Steps());
        Run(opponent.Steps());
        // The chains run at the same time and may differ in length. WinLose shows both totals, so
        // it has to wait for the slower one.
        yield return Wait.Until(() => player.Ended && opponent.Ended);
        Log.Debug("Reached {Player} {Opponent}", Board.User_Score, Board.RandomUser_Score);
        Run(WinLose());
    }

    private (CareerChain Player, CareerChain Opponent) JudgeLooks()
    {
        // Creating a ScoreReveal draws its points at once, from the theme and region that the game
        // manager holds at this moment. The player's panels stand at -440 and the opponent's at
        // 440.
        var player = new ScoreReveal(view.Ui, ScoreTable.Player, ObjChar.Look, view.UserFrame, _ => -PanelX);
        var opponent = new ScoreReveal(view.Ui, ScoreTable.Opponent, view.RandomChar.Look, view.RandomFrame, _ => PanelX);
        // There is one pair of follow flags for the result screen, so noting the opponent's sheet
        // too would overwrite the player's.
        player.Sheet.NoteThemeFollow();
        return (new(ObjChar, player, view.Tag, isPlayer: true), new(view.RandomChar, opponent, view.Tag, isPlayer: false));
    }
}
