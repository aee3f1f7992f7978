using Marigold.Game.Core.Menu;
using Marigold.Game.Modes.Intro;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.Roulette;

/// <summary>The menu's versus match: it draws a rival, and then a light runs over the event cards and stops on the one to be played.</summary>
internal sealed class VsSelection : Component
{
    public const string StartPulse = "Id_Start";

    /// <summary>How often the light goes round the board before it slows to its card.</summary>
    private const int Laps = 2;

    private static readonly float[] Time1Val = [2.4f, 2.5f, 2.6f, 2.7f, 2.8f, 2.9f, 3, 3.1f, 3.2f, 3.3f, 3.4f, 3.5f, 3.6f, 3.7f, 3.8f, 3.9f, 4];

    private static readonly string[] RandomCharNam =
    [
        "Aanya", "Beatrice", "Camille", "Diya", "Elena", "Farah", "Greta", "Hina", "Isabel", "Jasleen",
        "Kavya", "Lucia", "Meera", "Noor", "Odette", "Priya", "Rosalie", "Sana", "Tara", "Zoya",
    ];

    public static VsSelection instance => Stage.Current.Require<VsSelection>();

    public required SoundContainer<RouletteSound> SoundVs { get; init; }

    /// <summary>Keeps the pointer from the menu, from the opening on.</summary>
    public required Node PanelRestrict { get; init; }

    public required Node VsScreen { get; init; }

    /// <summary>Holds both sides and the emblem between them.</summary>
    public Node IntroObj { get; set; } = null!;

    public RouletteSide UserSide { get; set; } = null!;

    public RouletteSide RandomUserSide { get; set; } = null!;

    public VersusEmblem Emblem { get; set; } = null!;

    public Node MainPanelCard { get; set; } = null!;

    public IReadOnlyList<RouletteCard> Cards { get; set; } = [];

    public ParticleEmitter CardSparkles { get; set; } = null!;

    public Button StartBtn { get; set; } = null!;

    public Dialog ChangePanel { get; set; } = null!;

    public void StartVs_fun()
    {
        UserSide.Contender.Show(Profile.Avatar);
        UserSide.SetName(Profile.Name);
        PanelRestrict.Show();
        SoundVs.Play(RouletteSound.Open);
        VsScreen.FadeTo(1, 0.45f, Ease.Linear).Then(CoverMenu);
        UserSide.Contender.FlyIn(0.6f);
        RandomUserSide.Contender.FlyIn(0.6f);
        Run(DrawRival());
    }

    public void RandomName_Fun()
    {
        var name = RandomCharNam[Random.AvoidingLast(Prefs, "RandomName", RandomCharNam.Length)];
        Prefs.SetString("RandomChar_Name", name);
        RandomUserSide.SetName(name);
    }

    public void RandomTime()
    {
        var seconds = Time1Val[Random.AvoidingLast(Prefs, "RandomTime", Time1Val.Length)];

        // Half a step further than the last card, so that the light rests there before it stops.
        var steps = Laps * Cards.Count + Random.Below(Cards.Count) + 0.5f;
        SoundVs.Play(RouletteSound.Spin);
        VsScreen.Animate(0, steps, seconds, step => Highlight((int)step % Cards.Count)).Then(StopCards_Anim);
    }

    public void StopCards_Anim()
    {
        SoundVs.Stop(RouletteSound.Spin);
        SoundVs.Play(RouletteSound.SpinStops);
        Run(Present(Cards.LastOrDefault(card => card.Highlighted) ?? Cards[0]));
    }

    public void Startfun()
    {
        SoundVs.Play(RouletteSound.Start);
        Stage.Tweens.Pause(StartPulse);
        this.LeaveByRoute(Routes.Gameplay, Navigation.AfterPressSeconds);
    }

    /// <summary>Gives up the match for a fresh menu.</summary>
    public void Back_fun()
    {
        MainMenu.instance.SoundObj.Play(MenuSound.ClosePanel);
        this.LeaveFor(SceneNames.MainMenu, Navigation.AfterPressSeconds);
    }

    public void CrossBtn()
    {
        SoundVs.Play(RouletteSound.CloseChange);
        ChangePanel.Close(0.55f);
    }

    protected override void OnCreate() => Stage.Register(this);

    /// <summary>This menu is never seen again, so it need not be drawn. It runs on, since its sounds are still used.</summary>
    private void CoverMenu()
    {
        foreach (var other in Stage.Scene.Children.Where(child => !VsScreen.IsWithin(child)))
            other.Alpha = 0;
    }

    private IEnumerable<Wait> DrawRival()
    {
        var rivals = Flicker.OfRivals(RandomUserSide.Contender.Portrait);
        yield return Wait.Seconds(0.45f);
        RandomName_Fun();
        yield return Wait.Seconds(0.1f);
        SoundVs.Play(RouletteSound.Flicker);
        rivals.Start();

        // In place but unseen, the board is rasterised by the time it slides in.
        MainPanelCard.Show().Alpha = Renderer.Unseen;
        yield return Wait.Seconds(Random.Range(1.2f, 1.4f));
        Opponents.Introduce(rivals.Stop());
        SoundVs.Stop(RouletteSound.Flicker);
        SoundVs.Play(RouletteSound.RivalChosen);
        RandomUserSide.Contender.Sparkle();
        yield return Wait.Seconds(0.1f);
        RandomUserSide.NameRibbon.Show();
        Emblem.Show();
        yield return Wait.Seconds(0.1f);
        Emblem.Strike(0.6f, Ease.OutBack, scale: 0.8943744f);
        yield return Wait.Seconds(0.5f);
        UserSide.NameRibbon.Hide();
        RandomUserSide.NameRibbon.Hide();
        IntroObj.MoveYTo(RouletteLayout.RaisedIntroY, 0.45f, Ease.OutBack);
        IntroObj.ScaleTo(RouletteLayout.RaisedIntroScale, 0.45f);
        yield return Wait.Seconds(0.1f);
        SoundVs.Play(RouletteSound.CardsIn);
        MainPanelCard.MoveTo(MainPanelCard.Position, 0.35f, Ease.Linear);
        (MainPanelCard.Position, MainPanelCard.Alpha) = (new(0, -1600), 1);
        yield return Wait.Seconds(0.35f);
        SoundVs.Play(RouletteSound.TagsIn);
        UserSide.SlideTagIn();
        RandomUserSide.SlideTagIn();
        yield return Wait.Seconds(0.4f);
        Highlight(0);
        yield return Wait.Seconds(0.1f);
        RandomTime();
    }

    private IEnumerable<Wait> Present(RouletteCard chosen)
    {
        yield return Wait.Seconds(0.03f);
        chosen.Choose();
        CardSparkles.Node.WorldPosition = chosen.Node.WorldPosition;
        CardSparkles.Play();
        yield return Wait.For(chosen.Node.ScaleTo(0.783f, 0.3f, Ease.OutBack));
        yield return Wait.For(chosen.Node.ScaleTo(RouletteCard.ChosenScale, 0.15f, Ease.Linear));
        foreach (var card in Cards)
            card.Changeable = card != chosen;
        yield return Wait.Seconds(0.1f);
        StartBtn.SetAvailable(true);
        Stage.Tweens.Play(StartPulse);
    }

    private void Highlight(int index)
    {
        for (var i = 0; i < Cards.Count; i++)
            Cards[i].Highlighted = i == index;
    }
}
