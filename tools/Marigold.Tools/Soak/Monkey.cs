/*
 * Plays the game at random, headless, to bring out errors that planned play would miss. PlayRound
 * picks weighted habits for a while and then demands a way back to the main menu; habits act on
 * the current game mostly through Do, which logs them. Adopt hooks into each game's frames, so
 * that play time, payments and visits are counted and an Auditor checks the wallet after every
 * step. A restart replaces the game, while the counters, the log and the random source carry on.
 * Repeating a run depends on drawing from that source in the same order.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Marigold.Engine.Input;
using Marigold.Engine.Scenes;
using Marigold.Game.Core;
using Marigold.Game.DressUp.Buying;
using Marigold.Game.MiniGames.Modules;
using Marigold.Game.Wardrobe;
using Marigold.Testing;

namespace Marigold.Tools.Soak;

/// <summary>A restless player. One seed always gives the same play.</summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// In seconds of game time, as added up frame by frame, not of real time.
    /// </summary>
    private const float SecondsToGetHome = 240;

    private readonly RandomSource random;
    private readonly Queue<string> lastActions = [];
    private readonly Dictionary<string, int> timesTapped = [];
    /// <summary>
    /// A habit's chance is its weight over the sum of all weights, which is 964 here, so a new
    /// entry makes the others rarer.
    /// </summary>
    private readonly (int Weight, Action Act)[] habits;
    private TestGame game;
    /// <summary>
    /// The scene after the last frame, kept to notice when another one takes its place.
    /// </summary>
    private Node? scene;

    public Monkey(int seed)
    {
        random = new RandomSource(seed);
        game = Adopt(new TestGame(new GameSetup { Seed = seed, FramesPerSecond = 30 }));
        habits =
        [
            (420, () => Tap(Choose(leaving: false), times: 1)),
            (80, () => Tap(Choose(leaving: false), times: 2)),
            (80, () => Do("tap anywhere", () => game.TapAt(AnyPoint()))),
            (70, Drag),
            (40, () => Do("wheel", () => game.Stage.Input.Wheel(AnyPoint(), random.Range(-9, 9)))),
            (130, () => Do("wait", () => game.Wait(random.Range(0.5f, 6)))),
            (110, GetOn),
            (10, () => Do("type", Type)),
            (12, () => Do("look away", LookAway)),
            (8, () => Do("change the ads' luck", ChangeAdLuck)),
            (3, () => Do("move the clock", () => game.Clock.Advance(TimeSpan.FromHours(random.Range(-20, 60))))),
            (1, Restart),
        ];
    }

    public double SecondsPlayed { get; private set; }

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    public int Payments { get; private set; }

    public int WaysHome { get; private set; }

    public Dictionary<string, int> Visits { get; } = [];

    public IEnumerable<string> LastActions => lastActions;

    /// <summary>Plays at random for a while, and then has to find its way back to the main menu.</summary>
    public void PlayRound()
    {
        var total = habits.Sum(habit => habit.Weight);
        for (var left = random.Between(10, 260); left > 0; left--)
        {
            var roll = random.Below(total);
            // The lambda lowers roll as First walks the list, so the habit that takes it below
            // zero is chosen. A roll of 510 goes to 90, then 10, then -70, and so lands on "tap
            // anywhere".
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            // The field is read again here, so after a restart it is the new game that steps.
            game.Step(random.Between(1, 16));
        }

        var deadline = SecondsPlayed + SecondsToGetHome;
        // Being in the scene is not enough: its play button must also be in reach, so a panel left
        // open over the menu still has to be closed.
        while (game.SceneName != SceneNames.MainMenu || !game.CanTap("Play_Btn"))
        {
            if (SecondsPlayed > deadline)
                throw new PlayException($"The main menu cannot be reached from {game.SceneName}.");
            Tap(Choose(leaving: true), times: 1);
            game.Wait(0.8f);
        }
        WaysHome++;
    }

    public void Finish() => game.Dispose();

    public string PhotographScreen()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("marigold-soak").FullName, "screen.png");
        game.ExpectError("");
        game.SavePng(path);
        return path;
    }

    /// <summary>
    /// The pattern has no anchors, so a name counts as a way out if it holds one of these anywhere,
    /// in this exact case.
    /// </summary>
    [GeneratedRegex("Cross|Back|Exit_Btn|Exit_Yes|Home|Close|Ok|Tap_Btn")]
    private static partial Regex WayOut();

    /// <summary>
    /// Must be called on a game before it plays a frame, including one that comes from a restart,
    /// or its time and payments go uncounted.
    /// </summary>
    private TestGame Adopt(TestGame started)
    {
        // The auditor takes the present balances as its starting point, so each game needs its
        // own.
        var auditor = new Auditor(started);
        started.ExpectError("failed to load an ad");
        started.PlayFrame = seconds =>
        {
            // The step comes first, because the auditor compares the balances it leaves with those
            // of the frame before.
            started.Stage.Step(seconds);
            SecondsPlayed += seconds;
            Payments += auditor.Check();
            if (scene != started.Stage.Scene)
                Visits[started.SceneName] = Visits.GetValueOrDefault(started.SceneName) + 1;
            scene = started.Stage.Scene;
        };
        return started;
    }

    private void Do(string what, Action action)
    {
        Actions++;
        // Logged before the action runs, so if it throws, the last entry names the culprit.
        lastActions.Enqueue($"{SecondsPlayed,9:0.00} s  {game.SceneName}: {what}");
        if (lastActions.Count > 25)
            lastActions.Dequeue();
        action();
    }

    /// <summary>
    /// The points span 1.04 times the view each way, so a few can fall just past its edge.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.Range(-0.52f, 0.52f), random.Range(-0.52f, 0.52f)) * Stage.ViewSize;

    /// <summary>A control within reach. Ones it has seldom tried are favoured, and ways out only when it wants to leave.</summary>
    private Node? Choose(bool leaving) => game.Stage.AllNodes()
        .Where(node => node.Get<PointerTarget>() is { Running: true } && game.CanTap(node))

        // While a show plays, Back is often the only control: always taking it would keep the monkey from what follows.
        .Where(node => leaving || node.Name != "Back_Btn" || random.Below(12) == 0)
        .MaxBy(node =>
        {
            // Outside of leaving, an untried control weighs 1, one tapped three times 1 / sqrt(4)
            // = 0.5, and an untried way out 0.4. When leaving, past taps do not count and a way
            // out weighs 12 against 1.
            var appeal = WayOut().IsMatch(node.Name) ? (leaving ? 12 : 0.4f) : 1;
            var novelty = leaving ? 1 : 1 / MathF.Sqrt(1 + timesTapped.GetValueOrDefault(node.Path));
            // Taking the greatest log(u) / weight picks a control with a chance in proportion to
            // its weight, in one pass and without a sum. The lower bound keeps the logarithm
            // finite. With no control in reach, the result is null, which Tap ignores.
            return MathF.Log(random.Range(1e-6f, 1)) / (appeal * novelty);
        });

    private void Tap(Node? control, int times)
    {
        if (control is null)
            return;
        // Taken before the first tap, which may remove the control; a second tap then lands on
        // whatever is at that point. Both taps count as one try.
        var (point, path) = (TestGame.MiddleOf(control), control.Path);
        timesTapped[path] = timesTapped.GetValueOrDefault(path) + 1;
        for (var i = 0; i < times; i++)
        {
            Do($"tap {path}", () =>
            {
                game.Stage.Input.Press(point);
                game.Stage.Input.Release(point);
            });
            game.Step(random.Between(0, 4));
        }
    }

    private void Drag()
    {
        // Two drags in three start on a control, if there is one in reach, and the rest start
        // anywhere.
        var start = random.Below(3) > 0 && Choose(leaving: false) is { } control ? TestGame.MiddleOf(control) : AnyPoint();
        Do($"drag from {start}", () =>
        {
            game.PressAt(start);
            for (var legs = random.Between(1, 5); legs > 0; legs--)
                game.MoveTo(AnyPoint(), speed: random.Range(10, 300));
            // The focus is lost while the pointer is still down, so the game also meets a drag
            // that is broken off midway.
            if (random.Below(10) == 0)
                LookAway();
            game.Release();
        });
    }

    /// <summary>Does what a player with a purpose would, so that the far ends of the game are reached too.</summary>
    private void GetOn()
    {
        // The order matters: a video is dealt with first, then a guide that is ready and not
        // covered by an ad. With none of these and outside the dress-up scene, nothing is done.
        if (game.AdServer().Playing is { IsVideo: true })
        {
            Do("watch the video", game.WatchVideo);
        }
        else if (game.Stage.Registered<ModulesControl>() is { Guide.Ready: true } modules && !game.ShowsAd())
        {
            Do("follow the guide", () => FollowGuide(modules));
        }
        else if (game.SceneName == SceneNames.DressUp)
        {
            HeadForTheJudges();
        }
    }

    private void HeadForTheJudges()
    {
        for (var steps = random.Between(1, 8); steps > 0; steps--)
        {
            // Worked out afresh on each step, so once a dress is on, the next step looks for
            // shoes, and then for the way to the judges.
            Category? needed = GameManager.Instance switch { { Dress: null } => Category.Dress, { Shoes: null } => Category.Shoes, _ => null };
            // Listed by preference, and the first one in reach is tapped. The category's own
            // button comes after its free items, so it is used when none of them can be tapped.
            string[] wishes = needed is { } category
                ? ["Card_Btn", .. DecoreConfig.Wearables[category].Where(item => item.Lock == ItemLock.Free).Select(ItemButton.NameOf), $"{category}_Btn", "Panel_Back"]
                : ["NextBtn_Vs", "NextBtn_TS", "SubmitAnyway_Btn", random.Below(3) == 0 ? "Practice_Btn" : "Submit_Btn", "Preview_Btn"];
            Tap(wishes.Where(game.CanTap).Select(game.Find).FirstOrDefault(), times: needed is null ? random.Between(1, 2) : 1);
            game.Wait(1);
        }
    }

    /// <summary>Follows the guide's hand, and then rubs to and fro about where it points.</summary>
    private void FollowGuide(ModulesControl modules)
    {
        // Where the hand points on a card depends on when a background thread has drawn it, which a replay could not repeat.
        var card = modules.manager is { Enabled: true } dealt ? dealt : null;
        var target = card?.Area.WorldPosition ?? modules.Guide.To;
        // With a handle, the press starts there and the move drags it to the target; without one,
        // the press is on the target itself.
        game.PressAt(modules.Guide.Handle is null ? target : modules.Guide.From);
        game.MoveTo(target);
        game.Wait(0.5f);
        // Rubs up to 26 strokes from side to side while the height goes from 9 above the target to
        // 8.5 below, give or take 0.3. It stops as soon as the card no longer runs, and is skipped
        // when there is no card.
        for (var row = 0; row < 26 && card is { Running: true }; row++)
            game.MoveTo(target + new Vector2(row % 2 == 0 ? -7 : 7, 9 - row * 0.7f + random.Range(-0.3f, 0.3f)), speed: 90);
        game.Release();
    }

    private void Type()
    {
        game.PressKey(random.Pick(Enum.GetValues<EditKey>()), times: random.Between(1, 14));
        // Awkward input on purpose: nothing at all, a lone space, markup with braces and quotes,
        // and a character that takes two chars.
        game.Type(random.Pick(["", " ", "Zoë", "<b>{0}\"\\", "😀\n", "a very long name indeed"]));
    }

    private void LookAway()
    {
        game.Stage.SetFocus(false);
        game.Step(random.Between(1, 30));
        game.Stage.SetFocus(true);
    }

    private void ChangeAdLuck()
    {
        var server = game.AdServer();
        (server.FailsLoads, server.FailsShows, server.DelaySeconds) = (random.Below(5) == 0, random.Below(5) == 0, random.Range(0.1f, 3));
    }

    /// <summary>As after a crash. The ad demo has no way in but the command line, so some restarts open it.</summary>
    private void Restart() => Do("restart", () =>
    {
        game.Step();
        // Read before the restart, since afterwards there would be nothing to compare with.
        // Winnings not yet collected are included, so the new game has to pay them out exactly
        // once.
        var worth = Auditor.Worth();
        game = Adopt(game.Restart(random.Below(4) == 0 ? SceneNames.AdDemo : null));
        Restarts++;
        if (!worth.SequenceEqual([game.Coins, game.Gems]))
            throw new PlayException($"A restart turned {worth[0]} coins and {worth[1]} gems into {game.Coins} and {game.Gems}.");
    });
}
