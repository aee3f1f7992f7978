/*
 * Runs a round as a chain of coroutines over one counter, Count_S, which selects the current pair
 * and its marker. The first frame draws every item, and StartScene_Wait then slides a pair in and
 * opens it to taps. A tap leads, directly or by way of a rewarded video, to Pick, which dresses
 * the model and advances the counter. Pick goes on to the next pair, to the makeup break after six
 * picks, or to the likes after twelve, where the reward panel opens.
 */
using Marigold.Game.Core.Analytics;
using QuorvexStudio;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>The left or right mode: twelve picks between two items make a look, which then earns likes and a reward.</summary>
public sealed class LeftRightScript : Component
{
    private const float SlideSeconds = 0.3f;
    private const float BetweenSteps = 0.35f;

    public static LeftRightScript instance => Stage.Current.Require<LeftRightScript>();

    public SoundContainer<LeftRightSound> SoundObj { get; private set; } = null!;

    public LeftRightLayout View { get; private set; } = null!;

    /// <summary>The step being played; one past the last when the look is finished.</summary>
    public int Count_S { get; private set; }

    /// <summary>
    /// Valid only while Count_S is 0 to 11. After the last pick it is 12 and the index would fail,
    /// so the end screen must not read it.
    /// </summary>
    private OptionPair Pair => View.Pairs[Count_S];

    public static void Build(Node scene) => scene.AddChild(nameof(LeftRightScript)).Add(new LeftRightScript());

    /// <summary>Draws every step's two items and shows them on its options.</summary>
    public void BoxItem_fun()
    {
        foreach (var pair in View.Pairs)
        {
            // Draw has to run before Offered, which reads back the places that Draw leaves in the
            // preferences.
            pair.Step.Draw(Random, Prefs);
            foreach (var option in pair.Options)
                option.Show(pair.Step.Offered(Prefs, option.Side));
        }
    }

    public void StartScene() => After(0.1f, () => Run(StartScene_Wait()));

    public void DressupClick_fun(BtnLeftRight option)
    {
        if (!option.isOnVideo)
        {
            Run(Pick(option));
            return;
        }
        SoundObj.Play(LeftRightSound.VideoOption);
        Offer(false);
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, () => Run(Pick(option)), () => Offer(true));

        // Taps and badge switch together: both go off before the video is asked for, and the
        // second callback brings them back so that the player can choose again.
        void Offer(bool open) => Pair.Node.Interactable = option.VideoBadge.Active = open;
    }

    /// <summary>
    /// No makeup step in LeftRightStep.All has a video side, so nothing is checked here. One that
    /// was given a side would show the badge but still be picked without a video.
    /// </summary>
    public void MUClick_fun(BtnLeftRight option) => Run(Pick(option));

    public void Back_fun()
    {
        SoundObj.Play(LeftRightSound.Back);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    /// <summary>Goes on to the season's next contest.</summary>
    internal void HandOver()
    {
        GameManager.Instance.ThemeName = WeddingEvent.Engagement;
        this.LeaveByRoute(Routes.Gameplay);
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        SoundObj = new(Node, EffectOf, LeftRightSound.Counting);
        View = new LeftRightLayout(Node, this);
    }

    protected override void OnFirstFrame()
    {
        BoxItem_fun();
        // StartScene adds a delay of 0.1 s of its own, so the first pair starts about 0.2 s after
        // the first frame.
        After(0.1f, () =>
        {
            StartScene();
            Milestones.Started(Milestones.LeftRight);
        });
    }

    /// <summary>
    /// VideoOption and Back have no arm of their own and fall through to the click.
    /// </summary>
    private static Sfx EffectOf(LeftRightSound sound) => sound switch
    {
        LeftRightSound.SlideIn => Sfx.Swish,
        LeftRightSound.LeftUp => Sfx.Pop,
        LeftRightSound.RightUp => Sfx.Pluck,
        LeftRightSound.Pick => Sfx.Sparkle,
        LeftRightSound.Tick => Sfx.Chime,
        LeftRightSound.EndScreen => Sfx.Fanfare,
        LeftRightSound.Counting => Sfx.CountUp,
        _ => Sfx.Click,
    };

    private IEnumerable<Wait> StartScene_Wait()
    {
        Pair.Node.Show();
        View.MainTxt.Text = Pair.Step.Prompt;
        View.Markers[Count_S].Current = true;
        SoundObj.Play(LeftRightSound.SlideIn);
        foreach (var option in Pair.Options)
            option.SlideIn(SlideSeconds);
        // Taps open only after the slide and the hop, 0.3 + 0.76 = 1.06 s in, so a card cannot be
        // picked while it is still arriving.
        yield return Wait.Seconds(SlideSeconds);
        Pair.Hop.Play();
        yield return Wait.Seconds(OptionPair.HopSeconds);
        Pair.Node.Interactable = true;
    }

    private IEnumerable<Wait> Pick(BtnLeftRight picked)
    {
        // Held in locals because Count_S moves on 0.4 s into a shrink that takes 0.5 s. A callback
        // that read Pair at its end would hide the next pair instead of this one.
        var (pair, marker) = (Pair, View.Markers[Count_S]);
        pair.Node.Interactable = false;
        SoundObj.Play(LeftRightSound.Pick);
        View.Model.Wear(pair.Step.Offered(Prefs, picked.Side));
        (picked.Side == Side.Left ? View.GlitterLeft : View.GlitterRight).Play();
        yield return Wait.Seconds(0.3f);

        SoundObj.Play(LeftRightSound.Tick);
        marker.Node.ScaleTo(new Vector2(0.9f, 0.85f), 0.5f, Ease.OutBack);
        foreach (var option in pair.Options)
            option.Node.ScaleTo(0, 0.5f, Ease.InBack).Then(() => pair.Node.Hide());
        yield return Wait.Seconds(0.4f);
        // The first stretch still has 0.1 s to run, so it is stopped, or two tweens would drive
        // the same scale.
        marker.Node.StopTweens().ScaleTo(0.95f, 0.25f, Ease.InOutQuart);
        marker.Tick.Show();
        marker.Current = false;

        Count_S++;
        if (Count_S == LeftRightStep.DressUpCount)
            Run(BreakForMakeup());
        else if (Count_S == LeftRightStep.All.Count)
            After(0.2f, () => Run(NoofLikes_fun()));
        else
            After(BetweenSteps, () => Run(StartScene_Wait()));
    }

    private IEnumerable<Wait> BreakForMakeup()
    {
        const string Announcement = "Makeup time!";
        yield return Wait.For(View.LoadingObj.Play(Announcement, "makeup", barSeconds: 4, interstitialAt: 4.55f, Placements.Gameplay, Placements.General));
        View.MainTxt.Text = Announcement;
        yield return Wait.Seconds(0.2f);
        // The makeup strip was laid out one canvas width to the right, so both strips travel left,
        // the second 0.1 s behind the first.
        View.IconDU.MoveXTo(-Canvas.Width, 0.35f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        View.IconMU.MoveXTo(0, 0.35f, Ease.Linear);
        yield return Wait.Seconds(0.15f);
        View.FrameFace(0.3f);
        yield return Wait.Seconds(0.3f);
        Run(StartScene_Wait());
    }

    private IEnumerable<Wait> NoofLikes_fun()
    {
        var live = View.LivPanel;
        SoundObj.Play(LeftRightSound.EndScreen);
        // The curtain shows along with the panel and spans the canvas, so the controls vanish and
        // the model is reframed behind it before it rises.
        live.Node.Show();
        View.Choosing.Hide();
        View.FrameFinishedLook();
        yield return Wait.Seconds(0.23f);
        live.DimScreen.MoveYTo(Canvas.Height, 0.9f, Ease.Linear);
        yield return Wait.Seconds(1.1f);

        live.E1.Play();
        SoundObj.Play(LeftRightSound.Counting);
        LivePanel.CountMillions(live.Txt_Likes, Random.Range(4, 5.5f), 2.7f);
        LivePanel.CountMillions(live.Txt_Views, Random.Range(5, 6.5f), 2.8f);
        yield return Wait.Seconds(2.8f);
        SoundObj.Stop(LeftRightSound.Counting);
        yield return Wait.Seconds(0.2f);
        live.E1.Stop();
        yield return Wait.Seconds(0.95f);

        View.Reward.Open();
        Milestones.Completed(Milestones.LeftRight);
    }
}
