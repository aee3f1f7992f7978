namespace Marigold.Game.MiniGames.Cake;

/// <summary>The cake mini-game: a wedding cake is built in five steps and earns coins and gems.</summary>
public sealed class CakeMaking : Component
{
    private CakeLayout view = null!;
    private SoundContainer<CakeSound> SoundObj = null!;

    /// <summary>The index of the step that shows.</summary>
    private int x;

    /// <summary>Set once a topping is on, and so the cake can be finished.</summary>
    private bool doneOffered;

    private CakeStep Step => CakeStep.All[x];

    public static void Build(Node scene) => scene.AddChild(nameof(CakeMaking)).Add(new CakeMaking());

    public void CreatBtn_fun() => Run(CreatBtn_fun_Wait());

    public void ClickBtn_fun(Node pressed)
    {
        SoundObj.Play(CakeSound.Step);
        view.StepPanels[x].Hide();
        x += pressed == view.NextBtn ? 1 : -1;
        view.StepPanels[x].Show();
        view.PreviousBtn.Active = x > 0;

        // A step that was passed before needs no second choice. Done shares Next's place, and so shows only where Next does not.
        view.NextBtn.Active = !Step.IsLast && view.Tray.Holds(Step);
        view.DoneBtn.Active = doneOffered && !view.NextBtn.Active;
        if (Step.IsLast)
            Run(view.ToppingScroll.AutoScroll(1, 0, 0.67f, delay: 0.3f));
    }

    public void BtnTrue_fun() => Offer(view.NextBtn);

    public void DoneTrue_fun()
    {
        doneOffered = true;
        Offer(view.DoneBtn);
    }

    public void CompleteFun() => Run(CompleteFun_Wait());

    public void Back_fun()
    {
        SoundObj.Play(CakeSound.Back);
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    protected override void OnCreate()
    {
        SoundObj = new(Node, EffectOf);
        view = new CakeLayout(Node, this);
    }

    protected override void OnFirstFrame()
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Gameplay);
        After(0.15f, () =>
        {
            SoundObj.Play(CakeSound.Open);
            view.CreatePanel.Open(0.55f);
        });
    }

    private static Sfx EffectOf(CakeSound sound) => sound switch
    {
        CakeSound.Open => Sfx.Open,
        CakeSound.Close => Sfx.Close,
        CakeSound.TrayIn => Sfx.Whoosh,
        CakeSound.PanelIn => Sfx.Swish,
        CakeSound.Step => Sfx.Select,
        CakeSound.Finished => Sfx.Fanfare,
        _ => Sfx.Click,
    };

    private static void Offer(Node button)
    {
        if (!button.Active)
            button.PopIn();
    }

    private IEnumerable<Wait> CreatBtn_fun_Wait()
    {
        SoundObj.Play(CakeSound.Create);
        view.CreatePanel.Close(0.65f);
        yield return Wait.Seconds(0.18f);
        SoundObj.Play(CakeSound.Close);
        yield return Wait.Seconds(0.6f);
        SoundObj.Play(CakeSound.TrayIn);
        view.Tray.Node.MoveXTo(0, 0.4f, Ease.OutBack);
        yield return Wait.Seconds(0.21f);
        SoundObj.Play(CakeSound.PanelIn);
        view.MainPanel.Show().MoveYTo(CakeLayout.MP_In, 0.35f, Ease.Linear);
    }

    private IEnumerable<Wait> CompleteFun_Wait()
    {
        SoundObj.Play(CakeSound.Done);
        view.DoneBtn.Hide();

        // A topper tapped on the way out would bring Done back, and with it a second reward.
        view.MainPanel.Interactable = false;
        yield return Wait.Seconds(0.05f);
        view.NextBtn.Hide();
        view.PreviousBtn.Hide();
        view.MainPanel.MoveYTo(CakeLayout.MP_Out, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        SoundObj.Play(CakeSound.Finished);
        view.Tray.Finale.Play();
        yield return Wait.Seconds(1.57f);
        view.RewardPanel.Open();
    }
}
