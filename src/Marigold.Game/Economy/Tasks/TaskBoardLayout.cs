/*
 * Builds the daily task board once and hands its parts to TaskScript. AddTo attaches the script to
 * a new node, lets the constructor lay out the dialog, beads and rows on that node, stores the
 * result as the script's View, and only then wires the menu button, whose click already needs
 * View. TaskScript fills Rows and calls ShowDay when a day is shown.
 */
using Marigold.Game.Core.Menu;

namespace Marigold.Game.Economy.Tasks;

/// <summary>The task board: the week as a string of seven beads, today's three tasks, and the countdown to tomorrow's.</summary>
internal sealed class TaskBoardLayout
{
    private const float OpenScale = 0.8904116f;
    private const float WeekY = 470;
    private const float DayPitch = 122;

    private readonly Image[] beads = new Image[DailyTasks.DaysInCycle];

    private TaskBoardLayout(TaskScript board, Button menuButton)
    {
        Board = Dialog.AddTo(board.Node, "DT_Panel", "Daily tasks", 1000, 1440, board.DailyTask_Out, OpenScale);
        (DT_InDummy, DT_OutDummy) = (new(0, -110), menuButton.Node.Position);
        // The card starts at the menu button, so the first opening already travels from there to
        // DT_InDummy.
        Board.Card.Position = DT_OutDummy;
        Badge = menuButton.AddBadge();

        var panel = Board.Content;
        panel.AddImage("Week", "kit/card-plum", 0, WeekY + 22, 880, 214);
        Today = panel.AddLabel("Today", "", Lettering.Prize(42), 0, WeekY + 86, 400, 54);
        panel.AddBar("Thread", 0, WeekY - 6, DayPitch * (beads.Length - 1), 18).FillAmount = 1;
        for (var i = 0; i < beads.Length; i++)
        {
            // The integer division puts the middle bead at 0: with seven beads the offsets run
            // from -3 to 3, so x goes from -366 to 366, the two ends of the thread.
            beads[i] = panel.AddImage($"Day{i + 1}", Sprite.Empty, (i - beads.Length / 2) * DayPitch, WeekY - 6, 96, 96);
            beads[i].Node.AddLabel("Number", "", Lettering.OnScenery(42), 0, 5, 60, 56).Show(i + 1);
        }
        // Card number n lands at Rows[n - 1], at heights 232, -58 and -348; TaskScript looks rows
        // up by the same rule.
        Rows = [.. Enumerable.Range(1, 3).Select(number => new TaskRow(panel, number, 232 - (number - 1) * TaskRow.Height, board.Claim_Btn))];

        panel.AddLabel("Next", "New tasks in", Lettering.Heading(42).Right(), -200, -575, 320, 60);
        txt_timer = panel.AddPill("txt_timer", "", 165, -575, 340, 92);
        panel.AddImage("Clock", "glyphs/clock", 50, -574, 50, 50);
        txt_timer.Node.Position += new Vector2(24, 0);
    }

    public Dialog Board { get; }

    /// <summary>Where the board stands while it is open.</summary>
    public Vector2 DT_InDummy { get; }

    /// <summary>Where it shrinks to: its button on the menu.</summary>
    public Vector2 DT_OutDummy { get; }

    public IReadOnlyList<TaskRow> Rows { get; }

    public Label txt_timer { get; }

    public Node Badge { get; }

    private Label Today { get; }

    public static void AddTo(Node canvas, MainMenu menu, Button menuButton)
    {
        var board = canvas.AddChild("TaskBoard").Add(new TaskScript(menu));
        board.View = new TaskBoardLayout(board, menuButton);
        menuButton.Clicked += board.DailyTask_In;
    }

    public void ShowDay(int today)
    {
        Today.Text = $"Day {today} of {beads.Length}";
        foreach (var (index, bead) in beads.Index())
        {
            var day = index + 1;
            bead.Sprite = (day == today ? Tone.Marigold : day < today ? Tone.Peacock : Tone.Plum).Paint("kit/button-round");
            // The 1 matters too: yesterday's enlarged bead has to shrink back.
            bead.Node.SetScale(day == today ? 1.28f : 1);
        }
    }
}
