/*
 * Shows how far the player has come through the spa. SpaScript slides the bar and the caption in,
 * then calls MarkDone for the old task and MarkCurrent for the new one. Task numbers count from 0
 * and index both Tasks and the badges, so they must stay within 0 to 5.
 */
namespace Marigold.Game.MiniGames.Spa;

/// <summary>The six tasks along a progress bar, and the caption that names the current one.</summary>
public sealed class TaskBar
{
    private const float BarWidth = 1000, BarY = -884;
    private const float CaptionX = -272, CaptionAwayX = -760;
    private const float DoneScale = 0.7973605f, CurrentScale = 0.9466318f;

    /// <summary>Each task's picture, and how full the bar is when the task begins.</summary>
    private static readonly (string Icon, float Fill)[] Tasks =
    [
        ("spa/tube", 0.05f), ("spa/shower", 0.21f), ("spa/peel-mask", 0.376f), ("spa/jar", 0.556f), ("spa/cucumber", 0.736f), ("spa/lip-gel", 1),
    ];

    private readonly Image fill;
    private readonly Label caption;
    private readonly Image[] icons;

    public TaskBar(Node canvas)
    {
        // Starts at -1084, 200 units short of the place to which SlideBarIn moves it.
        Bar_Options = canvas.AddChild("Bar_Options", 0, BarY - 200);
        fill = Bar_Options.AddBar("Bar", 0, 0, BarWidth, 50);
        fill.FillAmount = Tasks[0].Fill;
        icons = [.. Tasks.Select((task, index) => AddIcon(index, task.Icon))];
        caption = canvas.AddPill("BarTask", CaptionOf(0), CaptionAwayX, Widgets.TopRow, 232);
    }

    public Node Bar_Options { get; }

    /// <summary>
    /// The pill around the caption's label; moving or scaling it takes the words along.
    /// </summary>
    public Node BarTask => caption.Node.Parent!;

    public void SlideBarIn() => Bar_Options.MoveYTo(BarY, 0.4f, Ease.Linear);

    public void SlideCaption(bool inView) => BarTask.MoveXTo(inView ? CaptionX : CaptionAwayX, 0.26f, Ease.Linear);

    /// <summary>Turns a task green, and fills the bar as far as the next.</summary>
    public void MarkDone(int task)
    {
        Mark(task, SpaCatalog.TaskDone, DoneScale);
        // Adds a new tick on every call, so a task should be marked done once.
        icons[task].Node.AddImage("Tick", "kit/tick", 44, -40, 58, 58);
        // The last task has no next one, and the bar is already full by then. Finishing task 0
        // fills it to 0.21.
        if (task + 1 < Tasks.Length)
            fill.FillTo(Tasks[task + 1].Fill, 0.35f, Ease.Linear);
    }

    public void MarkCurrent(int task)
    {
        caption.Text = CaptionOf(task);
        Mark(task, SpaCatalog.TaskCurrent, CurrentScale);
    }

    /// <summary>
    /// Counts from 1 with two digits: task 0 reads "Task : 01".
    /// </summary>
    private static string CaptionOf(int task) => $"Task : {task + 1:00}";

    private void Mark(int task, string badge, float scale)
    {
        icons[task].Sprite = Sprite.Load(badge);
        icons[task].Node.ScaleTo(scale, 0.25f, Ease.OutBounce);
    }

    private Image AddIcon(int index, string drawing)
    {
        // Spreads the six badges evenly about the middle, 180 units apart: index 0 is at x -450
        // and index 5 at 450.
        var badge = Bar_Options.AddImage($"Task{index + 1}", "spa/task-badge", (index - 2.5f) * BarWidth * 0.18f, 0, 140, 140);
        badge.Node.SetScale(DoneScale).AddImage("Icon", drawing, 0, 0, 78, 78);
        return badge;
    }
}
