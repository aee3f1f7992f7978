/*
 * Runs the daily task cycle and the claims on the board. On the first frame GetReward arms the
 * cycle and starts CheckTimer, which shows the day's tasks, counts down once a second, and at zero
 * moves to the next day, clears the counters and calls GetReward again, so the loop renews itself.
 * Claim_Btn is the other path: it marks the row's task, pays through the menu's wallet bar and
 * refreshes the badge. View must be set before the first frame.
 */
using System.Globalization;
using Marigold.Game.Core.Menu;

namespace Marigold.Game.Economy.Tasks;

/// <summary>The main menu's task board. It turns the day over, and pays the tasks that are claimed.</summary>
public sealed class TaskScript(MainMenu menu) : Component
{
    private const string StartedKey = "key1";
    private const string SpareCounterKey = "Cash1500";
    private const float OpenSeconds = 0.45f;
    private const float CloseSeconds = 0.25f;
    private const float PayoutSeconds = 1.1f;

    private readonly DailyCycle day = new(runningKey: "Check1", stampKey: "DailyTask");

    internal TaskBoardLayout View { get; set; } = null!;

    public void DailyTask_In()
    {
        menu.SoundObj.Play(MenuSound.Click);
        menu.SoundObj.Play(MenuSound.OpenPanel);
        menu.LightWallet(true);
        View.Board.Open(OpenSeconds, Ease.OutQuad);
        // Takes as long as the opening, so the card seems to grow out of the menu button.
        View.Board.Card.MoveTo(View.DT_InDummy, OpenSeconds);
    }

    public void DailyTask_Out()
    {
        menu.SoundObj.Play(MenuSound.BoardClose);
        menu.LightWallet(false);
        View.Board.Close(CloseSeconds, Ease.Linear);
        View.Board.Card.MoveTo(View.DT_OutDummy, CloseSeconds, Ease.Linear);
    }

    internal void Claim_Btn(TaskRow row)
    {
        if (!row.Task.Claimable)
            return;
        menu.SoundObj.Play(MenuSound.Confirm);
        // Marked before the rest, because CelebrateClaim and ShowBadge read the task's state.
        row.Task.Claimed = true;
        Run(AddGem_fun(row));
        row.CelebrateClaim();
        ShowBadge();
    }

    protected override void OnFirstFrame() => GetReward();

    private void GetReward()
    {
        // A first run, or a day outside the cycle, starts at day 1.
        if (Prefs.GetInt(StartedKey) == 0 || DailyTasks.Day is < 1 or > DailyTasks.DaysInCycle)
        {
            DailyTasks.Day = 1;
            Prefs.SetInt(StartedKey, 1);
        }
        day.Arm();
        Run(CheckTimer());
    }

    private IEnumerable<Wait> CheckTimer()
    {
        SavingFun();
        while (day.CheckRemaining() is { Ticks: > 0 } remaining)
        {
            // A tick less, so that a whole day reads 23:59:59 and not 00:00:00.
            View.txt_timer.Text = (remaining - TimeSpan.FromTicks(1)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
        View.txt_timer.Text = "Collect Reward!!";
        // Counts from 1 to DaysInCycle and round again: with seven days, 3 gives 4 and 7 gives 1.
        DailyTasks.Day = DailyTasks.Day % DailyTasks.DaysInCycle + 1;
        ResetVal();
        day.Finish();
        GetReward();
    }

    /// <summary>Shows today's tasks as they stand.</summary>
    private void SavingFun()
    {
        Log.Debug("Day {Day}", DailyTasks.Day);
        DailyTasks.CountSoldOut();
        View.ShowDay(DailyTasks.Day);
        // Each day needs tasks numbered 1 to 3: a row left out would keep its former task, or have
        // none on the first pass, and ShowBadge reads the rows' tasks.
        foreach (var task in DailyTasks.All.Where(task => task.Day == DailyTasks.Day))
            View.Rows[task.Number - 1].Show(task);
        ShowBadge();
    }

    private void ResetVal()
    {
        Log.Debug("reset");
        Prefs.SetInt(SpareCounterKey, 0);
        foreach (var task in DailyTasks.All)
        {
            Prefs.SetInt(task.Key, 0);
            task.Claimed = false;
        }
    }

    private void ShowBadge() => View.Badge.SetActive(View.Rows.Any(row => row.Task.Claimable));

    /// <summary>Pays in the frame of the press, and shows the payment when the coins or gems have reached their bar.</summary>
    private IEnumerable<Wait> AddGem_fun(TaskRow row)
    {
        var (currency, amount) = row.Task.Reward;
        // The same PayoutSeconds sets the bar's delay, the flight and the wait, so that number,
        // arrival and sound coincide.
        menu.BarOf(currency).Pay(amount, shownAfter: PayoutSeconds);
        menu.BarOf(currency).FlyFrom(row.RewardIcon.Node, PayoutSeconds);
        menu.SoundObj.Play(MenuSound.BoardClaim);
        yield return Wait.Seconds(PayoutSeconds);
        menu.SoundObj.Play(MenuSound.BoardReward);
    }
}
