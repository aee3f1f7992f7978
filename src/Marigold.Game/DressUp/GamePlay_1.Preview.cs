using Marigold.Game.Contest.Scoring;

namespace Marigold.Game.DressUp;

// The preview of the whole look, the way back from it, and the hand-off to the judges.
public sealed partial class GamePlay_1
{
    public void PreviweBtn_Fun() => Run(PreviweBtn_Wait());

    public void ConfirmBtn_Fun()
    {
        SoundObj.Play(DressUpSound.Confirm);
        Run(ConfirmBtn_Wait());
    }

    /// <summary>Hands the look to the contest.</summary>
    public void Score_Training()
    {
        ClearForScoring();
        CareerScore.instance.Career_fun();
    }

    /// <summary>Takes every control of the dressing room away and puts the bride on the stage.</summary>
    public void ClearForScoring()
    {
        Node[] controls = [View.SubmitBar, View.BackBtn, View.ExitBtn, View.Opponent, View.Wardrobe.MP_DU, .. View.StoreButtons];
        foreach (var control in controls)
            control.Hide();
        View.BgObj.Node.Hide();

        // The middle is needed for the stage's ribbons.
        View.Loadingad.Position = DressUpLayout.CountdownOnStage;
        View.ScoringBackdrop.Show().FadeTo(1, 0.3f).Then(() => View.PreviewBackdrop.Hide());
        if (PlaySound.Instance.Selector == MusicTrack.Gameplay)
            PlaySound.Instance.Select(MusicTrack.Selection);
    }

    private IEnumerable<Wait> PreviweBtn_Wait()
    {
        SoundObj.Play(DressUpSound.Flourish);
        View.Wardrobe.MP_DU.Interactable = false;
        ClosePanel();
        View.Wardrobe.CategoryBar.SlideX(Marks.MP_Out);
        SlideBottomRow(Marks.PB_Out);
        yield return Wait.Seconds(0.1f);
        Pose.Preview.Glide(Char.Node, Marks.SlideSeconds);
        yield return Wait.For(View.PreviewBackdrop.FadeTo(1, Marks.SlideSeconds));
        View.PreviewSparkles.Play();
        yield return Wait.For(View.SubmitBar.SlideY(Marks.Submit_In));
        View.SubmitBar.Interactable = true;
        View.BackBtn.Show();
    }

    private IEnumerable<Wait> ConfirmBtn_Wait()
    {
        View.BackBtn.Hide();
        Pose.Dressing.Glide(Char.Node, Marks.SlideSeconds);
        View.PreviewBackdrop.FadeTo(0, Marks.SlideSeconds);
        View.SubmitBar.Interactable = false;
        View.SubmitBar.SlideY(Marks.Submit_Out);
        yield return Wait.Seconds(0.15f);
        SoundObj.Play(DressUpSound.CategoriesBack);
        yield return Wait.For(View.Wardrobe.CategoryBar.SlideX(Marks.MP_In));
        SlideBottomRow(Marks.PB_In);
        View.Wardrobe.MP_DU.Interactable = true;
    }
}
