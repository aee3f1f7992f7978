/*
 * Settles the claim of a won stage: a press disables the button and has the ladder store the
 * keepsakes at once, and only then starts the celebration that closes the panel, so the reward
 * does not wait on the animation.
 */
using Marigold.Game.Contest.Result;

namespace Marigold.Game.Economy.Keepsakes;

/// <summary>The claim control of a stage card.</summary>
public sealed class RewardClaim(KeepsakeLadder ladder) : Component
{
    public void ClaimBtn()
    {
        // The claim sits on the button's own node. Stopping the tweens ends the pulse that invited
        // the press.
        var button = Node.StopTweens().Get<Button>()!;
        button.SetAvailable(false);
        button.Caption().Text = "Claimed";
        ladder.ClaimNext();
        Run(Celebrate(WinLose_Scene.instance));
    }

    private static IEnumerable<Wait> Celebrate(WinLose_Scene screen)
    {
        screen.SoundObj.Play(ResultSound.StageClaimed);
        screen.Confetti.Play();
        yield return Wait.Seconds(0.75f);
        yield return Wait.For(screen.LvlWinPanel.Close(0.35f, Ease.Linear));
        screen.ShowBehindKeepsake(true);
        screen.ShowHome();
    }
}
