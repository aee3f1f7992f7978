namespace Marigold.Game.Contest;

/// <summary>What the blackboard says about the look that was scored last.</summary>
public static class LastContest
{
    /// <summary>The words for <see cref="GameManager.ModeName"/>.</summary>
    public const string CareerMode = "VsMode", PracticeMode = "Training";

    public static bool WasCareer => GameManager.Instance.ModeName == CareerMode;

    public static bool WasPractice => GameManager.Instance.ModeName == PracticeMode;

    public static Verdict Verdict => (Verdict)Math.Sign(GameManager.Instance.User_Score.CompareTo(GameManager.Instance.RandomUser_Score));
}
