/*
 * Moves the player between the wardrobe and the makeup mode, and opens the rows of makeup items. A
 * switch first puts away what the mode being left has in hand, then runs two sequences side by
 * side: Loading_Wait plays the overlay with its ad break, while Makeup_Wait or Dressup_Wait swaps
 * the scene. Only their delays keep the two in step, so those times must be changed together.
 */
using Marigold.Game.DressUp.Makeup;
using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp;

// The makeup mode's category rows, and the switches between the two modes behind an ad break.
public sealed partial class GamePlay_1
{
    private const float RowStart = 0, RowEnd = 1;

    public void Makeup_Btn()
    {
        DressupObj_Off();
        Run(Loading_Wait("Off to the vanity", "makeup", interstitialAt: 4));
        Run(Makeup_Wait());
    }

    public void Dressup_Btn()
    {
        MakeUpController.instance.MakeupObj_Off();
        Run(Loading_Wait("Back to the wardrobe", "dress", interstitialAt: 4.85f));
        Run(Dressup_Wait());
    }

    public void MainPanel_Makeup(CategoryPanel panel)
    {
        SoundObj.Play(DressUpSound.Category);
        MakeUpController.instance.MakeupObj_Off();
        ShowRow(panel, Marks.MU_DummyOut);
        panel.Node.MoveYTo(Marks.MU_DummyIn, 0.37f);
        Scroll(panel.List, RowEnd, RowStart, 0.2f);
    }

    /// <summary>
    /// A lens is worn, not painted, so MakeUpController.Clear calls this where it would otherwise
    /// wipe a layer.
    /// </summary>
    public void Lense_Reset() => Character.instance.Remove(Category.Lens);

    private void ShowRow(CategoryPanel panel, float y)
    {
        CategoryPanel.ShowOnly(View.Makeup.MainPanel_MU, panel);
        // A slide still running from an earlier press would go on moving the row, so it is stopped
        // before the position is set.
        panel.Node.StopTweens().Position = new(0, y);
    }

    private IEnumerable<Wait> Loading_Wait(string caption, string icon, float interstitialAt)
    {
        SoundObj.Play(DressUpSound.SwitchMode);
        // Holds the forty-second countdown at zero until the overlay ends, so that no second
        // interstitial falls due meanwhile.
        show = true;
        yield return Wait.For(View.LoadingObj.Play(caption, icon, barSeconds: 3.5f, interstitialAt, Placements.Gameplay, Placements.General));
        show = false;
    }

    private IEnumerable<Wait> Makeup_Wait()
    {
        // Equals the overlay's barSeconds, and comes half a second before its interstitialAt of 4.
        yield return Wait.Seconds(3.5f);
        View.BgObj.Sprite = Sprite.Load(DressUpLayout.MakeupBg);
        ClosePanel();
        View.Wardrobe.MP_DU.Hide();
        Pose.Face.Take(Char.Node);
        Character.instance.AtVanity = true;
        View.Makeup.MP_MU.Show();
        View.Loadingad.Position = DressUpLayout.CountdownByMirror;
        ShowRow(View.Makeup.MainPanel_MU[0], Marks.MU_DummyIn);
    }

    private IEnumerable<Wait> Dressup_Wait()
    {
        yield return Wait.Seconds(3.05f);
        View.BgObj.Sprite = Sprite.Load(DressUpLayout.DressupBg);
        // 3.05 + 1.3 puts the swap at 4.35 seconds, half a second before this overlay's
        // interstitialAt of 4.85.
        yield return Wait.Seconds(1.3f);
        View.Makeup.MP_MU.Hide();
        Pose.AfterMakeup.Take(Char.Node);
        Character.instance.AtVanity = false;
        View.Wardrobe.MP_DU.Show();
        View.Loadingad.Position = DressUpLayout.CountdownByWardrobe;

        // She comes back to the dresses, their list at the top.
        var dresses = View.Wardrobe.SidePanel_DU.First(panel => panel.Category == Category.Dress);
        ShowPanel(dresses);
        dresses.List.NormalizedPosition = ListTop;

        // She steps back before the mirror as the overlay lifts.
        yield return Wait.Seconds(0.9f);
        Pose.Dressing.Glide(Char.Node, 0.5f);
    }
}
