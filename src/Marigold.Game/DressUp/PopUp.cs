/*
 * Builds the scene's three dialogs in OnCreate and answers their buttons. A look is submitted
 * through NotDU_fun, which stops at one notice if a dress or shoes are missing, at another if
 * there is no makeup, and otherwise goes on to scoring. From the makeup notice the player can
 * submit all the same, and SubmitBtn_Wait then reaches the same scoring once that notice has
 * closed. What the bride wears is read from GameManager, where Character records it.
 */
namespace Marigold.Game.DressUp;

/// <summary>The scene's dialogs, and the gate that a look must pass to be judged.</summary>
public sealed class PopUp(GamePlay_1 game) : Component
{
    private const float OpenScale = 1.3f, ButtonY = -215;

    /// <summary>
    /// These are filled in by OnCreate and are null before it, so no handler may run earlier.
    /// </summary>
    private Dialog exit = null!;
    private Dialog notDressed = null!;
    private Label lackingText = null!;
    private Dialog noMakeup = null!;

    public void Exit_Btn() => Open(exit);

    public void Exit_No() => Close(exit);

    public void Exit_Yes()
    {
        game.SoundObj.Play(DressUpSound.Confirm);
        game.DressupObj_Off();
        this.LeaveByRoute(Routes.MainMenu, Navigation.AfterPressSeconds);
    }

    /// <summary>Whether the look has a dress and shoes. If not, the notice that asks for them opens.</summary>
    public bool RequireDressed()
    {
        var look = GameManager.Instance;
        if (look is { Dress: not null, Shoes: not null })
            return true;
        // At least one of the two is missing here, so having one means lacking the other. With a
        // dress but no shoes the notice reads "Choose shoes for the bride...", and with neither it
        // names both.
        var lacking = look.Dress is not null ? "shoes" : look.Shoes is not null ? "a dress" : "a dress and shoes";
        lackingText.Text = $"Choose {lacking} for the bride before she meets the judges.";
        Open(notDressed);
        return false;
    }

    public void NotDU_fun()
    {
        // RequireDressed has already opened its own notice when it fails, and returning here keeps
        // the makeup notice from opening over it.
        if (!RequireDressed())
            return;
        if (GameManager.Instance.Makeup is null)
        {
            Open(noMakeup);
            return;
        }
        game.show = true;
        game.Score_Training();
    }

    /// <summary>
    /// The cross and the button of this notice both lead here, so however it is dismissed the
    /// player goes back to editing.
    /// </summary>
    public void NotDU_Ok() => Run(BackToEditing(notDressed));

    public void MU_Notice() => Run(BackToEditing(noMakeup));

    public void SubmitBtn() => Run(SubmitBtn_Wait());

    protected override void OnCreate()
    {
        (exit, _) = AddDialog("ExitDialog", "Leave?", "closet", "Go back to the main menu? This look will not be kept.", Exit_No);
        exit.Content.AddButton("Exit_No", "Stay", "hanger", Tone.Peacock, 190, ButtonY, 350, 124, Exit_No);
        exit.Content.AddButton("Exit_Yes", "Leave", "home", Tone.Plum, -190, ButtonY, 350, 124, Exit_Yes);

        (notDressed, lackingText) = AddDialog("NotDressed", "Not ready yet", "dress", "", NotDU_Ok);
        notDressed.Content.AddButton("NotDU_Ok", "Dress her", "hanger", Tone.Peacock, 0, ButtonY, 420, 124, NotDU_Ok);

        (noMakeup, _) = AddDialog("MakeupNotice", "A little makeup?", "makeup", "She has no makeup on yet. Submit this look all the same?", MU_Notice);
        noMakeup.Content.AddButton("MU_Notice", "Go back", "brush", Tone.Rose, -190, ButtonY, 350, 124, MU_Notice);
        noMakeup.Content.AddButton("SubmitAnyway_Btn", "Submit", "check", Tone.Peacock, 190, ButtonY, 350, 124, SubmitBtn);
    }

    private (Dialog Dialog, Label Text) AddDialog(string name, string title, string icon, string text, Action onCross)
    {
        var dialog = Dialog.AddTo(Node, name, title, 900, 720, onCross, OpenScale);
        dialog.Content.AddImage("Icon", "icons/" + icon, 0, 140, 230, 230);
        // The label is returned because the missing-clothes notice rewrites its text each time it
        // opens; the other two dialogs keep their text and discard it.
        return (dialog, dialog.Content.AddLabel("Message", text, Lettering.Body(42), 0, -55, 720, 120));
    }

    private void Open(Dialog dialog)
    {
        game.SoundObj.Play(DressUpSound.OpenDialog);
        dialog.Open(0.55f);
    }

    /// <summary>
    /// The closing starts with the call itself. A coroutine can yield the result to wait for its
    /// end, while Exit_No simply drops it.
    /// </summary>
    private Wait Close(Dialog dialog)
    {
        game.SoundObj.Play(DressUpSound.CloseDialog);
        return Wait.For(dialog.Close());
    }

    private IEnumerable<Wait> BackToEditing(Dialog notice)
    {
        yield return Close(notice);
        game.ConfirmBtn_Fun();
    }

    private IEnumerable<Wait> SubmitBtn_Wait()
    {
        // Switched off before the first wait, so that these controls cannot be pressed while the
        // notice closes and scoring has yet to begin.
        game.View.SubmitBar.Interactable = game.View.BackBtn.Interactable = game.View.TopBar.Interactable = false;
        yield return Close(noMakeup);
        yield return Wait.Seconds(0.1f);
        game.Score_Training();
    }
}
