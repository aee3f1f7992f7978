using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>Builds what a practice adds to the dress-up scene's stage.</summary>
internal sealed class TrainingLayout
{
    private const float PanelX = 410;

    private readonly Node name;

    public TrainingLayout(Node scene, Action onNext)
    {
        Ui = scene.AddCanvas("Training", Orders.Interface - 1).Hide();
        Ui.AddSpotlight().SetOrder(Orders.Figure - 1);

        // The showers fall over the stage but behind the words, so that no petal hides what was unlocked.
        WinParticle = [Ui.AddConfetti("TrainingConfetti", 0, -200), Ui.AddPetals("TrainingPetals", ambient: false)];
        TagTraining = new StepTag(Ui, "TagTraining");
        ScoreBox = Ui.AddChild("TrainingBox", 0, CareerLayout.BoxOut);
        name = ScoreBox.AddPill("Name", Profile.Name, -100, 0, 400, 90).Node.Parent!;
        ScoreBox.AddPortrait("Portrait", Avatars.Load(Profile.Avatar), -370, 8, 180);
        Frame = new ScoreFrame(ScoreBox, "TrainingTotal", "ScoreiD", Tone.Rose, 270, 320);
        NextBtn_TS = Ui.AddNextButton("NextBtn_TS", onNext);
        NextBtn_TS.Position = new(290, CareerLayout.BoxIn);
    }

    public Node Ui { get; }

    public StepTag TagTraining { get; }

    public Node ScoreBox { get; }

    public ScoreFrame Frame { get; }

    public ParticleEmitter[] WinParticle { get; }

    public Node NextBtn_TS { get; }

    /// <summary>The panels stand on both sides of the bride; a bag's or bracelet's by the hand that it is on.</summary>
    public static float XOf(Category item, Look look) => item switch
    {
        Category.Bag or Category.Bracelet => look[item]?.Hand == Hand.Left ? -PanelX : PanelX,
        Category.Dress or Category.Lipstick or Category.Earring => -PanelX,
        _ => PanelX,
    };

    /// <summary>The total takes the name's place, which leaves its own to the Next button.</summary>
    public void MakeRoomForNext(float seconds)
    {
        name.FadeTo(0, seconds);
        Frame.Node.MoveXTo(-100, seconds);
    }
}
