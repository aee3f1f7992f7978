/*
 * Carries the dressing room from its first frame to the moment the player may dress the bride.
 * OnCreate registers the component and settles theme and opponent, then Opening starts the ad
 * countdown and brings in the event's card. There the flow rests until cardbtn runs cardwait,
 * which folds the card away, clears the last look's choices and hands over to GameStart. That
 * slides the controls in and only then lets them be pressed.
 */
using Marigold.Game.Core.Analytics;
using Marigold.Game.Economy;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp;

/// <summary>Runs the dress-up scene. This file opens it with the event's card.</summary>
public sealed partial class GamePlay_1 : Component
{
    internal const string CardAnimation = "cardanim";

    private const float OpponentSeconds = 300;

    public static GamePlay_1 instance => Stage.Current.Require<GamePlay_1>();

    public SoundContainer<DressUpSound> SoundObj { get; private set; } = null!;

    /// <summary>
    /// MakeUpController.OnPainted counts goals here, and a painted layer takes its goal back when
    /// it is wiped.
    /// </summary>
    public VisitTasks Tasks { get; } = new();

    /// <summary>The player's bride.</summary>
    public Figure Char { get; internal set; } = null!;

    /// <summary>
    /// Assigned from outside. OnCreate does not read it, but Opening does 0.3 seconds after it
    /// starts.
    /// </summary>
    internal DressUpLayout View { get; set; } = null!;

    public void cardbtn() => Run(cardwait());

    public void StoreOpen() => View.ExitBtn.Hide();

    public void StoreExit_fun() => View.ExitBtn.Show();

    protected override void OnCreate()
    {
        Stage.Register(this);
        SoundObj = new(Node, EffectOf, DressUpSound.CountUp);

        // The side modes can lead here before any event or opponent has been chosen.
        GameManager.Instance.ThemeName = WeddingEvent.Current.Name;
        if (!Avatars.Ids.Contains(Profile.OpponentAvatar))
            Profile.OpponentAvatar = Avatars.DrawOpponent(Random);
    }

    protected override void OnFirstFrame() => Run(Opening());

    /// <summary>
    /// Sounds without an arm of their own, such as Category, SwitchMode and Confirm, fall through
    /// to the click.
    /// </summary>
    private static Sfx EffectOf(DressUpSound sound) => sound switch
    {
        DressUpSound.Reward => Sfx.Unlock,
        DressUpSound.CategoriesIn or DressUpSound.CategoriesBack or DressUpSound.ScoreBoxIn or DressUpSound.PointsFly => Sfx.Whoosh,
        DressUpSound.SlideAway or DressUpSound.Settle => Sfx.Swish,
        DressUpSound.OpenDialog or DressUpSound.OpenCloset or DressUpSound.CountdownShown => Sfx.Open,
        DressUpSound.CloseDialog => Sfx.Close,
        DressUpSound.Flourish => Sfx.Sparkle,
        DressUpSound.ChooseItem => Sfx.Select,
        DressUpSound.Untick or DressUpSound.ItemPop => Sfx.Pop,
        DressUpSound.ItemMissing or DressUpSound.NotEnough => Sfx.Error,
        DressUpSound.CountUp => Sfx.CountUp,
        DressUpSound.NextShown => Sfx.Chime,
        DressUpSound.Petals => Sfx.Applause,
        DressUpSound.OpponentShown => Sfx.Go,
        DressUpSound.CountdownTick => Sfx.Countdown,
        DressUpSound.Purchase => Sfx.Purchase,
        _ => Sfx.Click,
    };

    private IEnumerable<Wait> Opening()
    {
        var theme = GameManager.Instance.ThemeName;
        // Kept in the field so that completed() can stop this count before it starts another. Time
        // spent on the card is part of the first forty seconds.
        ticking = Run(timerrun());
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        Log.Debug("{Theme}", theme);
        yield return Wait.Seconds(0.3f);
        View.CardShow.Show().FadeTo(1, 0.3f);
        yield return Wait.For(View.Card.ScaleTo(1, 0.3f));
        Stage.Tweens.Play(CardAnimation);
        Milestones.Started(theme);
    }

    private IEnumerable<Wait> cardwait()
    {
        // Comes before the first wait, so that a second press on the card cannot start another
        // cardwait and with it a second GameStart.
        View.CardShow.Interactable = false;
        yield return Wait.Seconds(0.2f);
        View.Card.ScaleTo(0, 0.5f);
        yield return Wait.For(View.CardShow.FadeTo(0, 0.5f, Ease.InQuad));
        Stage.Tweens.Pause(CardAnimation);
        View.CardShow.Hide();
        yield return Wait.Seconds(0.3f);
        StartCondition();
        Run(GameStart());
    }

    private void StartCondition()
    {
        Prefs.SetInt("SkinIndex", 4);
        var game = GameManager.Instance;
        // MakeUpButtons.MarkApplied fills Makeup once something is applied, and
        // MakeUpController.Clear sets it back to null when no kind is left.
        game.Dress = game.Shoes = game.Makeup = null;
    }

    private IEnumerable<Wait> GameStart()
    {
        Pose.Dressing.Glide(Char.Node, Marks.SlideSeconds);
        Run(OpponentTimer());
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(DressUpSound.CategoriesIn);
        yield return Wait.For(View.Wardrobe.CategoryBar.SlideX(Marks.MP_In));
        SlideBottomRow(Marks.PB_In);
        View.Wardrobe.Inf_Tag.InfoFun(null);
        // Left until the category bar has arrived, so that nothing can be pressed while it is
        // still sliding in.
        View.TopBar.Interactable = View.Wardrobe.MP_DU.Interactable = true;
    }

    /// <summary>The ring round the opponent's portrait fills as she gets ready. Nothing waits for it.</summary>
    private IEnumerable<Wait> OpponentTimer()
    {
        yield return Wait.Seconds(0.1f);
        View.OpponentProgress.FillTo(1, OpponentSeconds);
    }

    /// <summary>
    /// Starts both slides and returns at once; a caller that needs the row in place has to wait by
    /// itself.
    /// </summary>
    private void SlideBottomRow(float y)
    {
        View.Wardrobe.PreviewBtn.SlideY(y);
        View.Wardrobe.BottomBar.SlideY(y);
    }
}
