/*
 * Plays one contestant's dress, makeup and jewellery steps as a single sequence of waits, then
 * writes the total to GameManager. Steps joins the three iterators, and each pops its items and
 * lets ScoreReveal award the points. The player's chain alone can earn tie bonuses and the
 * opponent's alone drops the step titles, so the two are meant to run side by side.
 */
using Marigold.Game.DressUp;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>One contestant's way through the three steps of a career contest. The player's and the opponent's keep the same pace.</summary>
internal sealed class CareerChain(Figure figure, ScoreReveal reveal, StepTag tag, bool isPlayer)
{
    private const int TieBonus = 2;
    private const float LargePop = 1.2f, SmallPop = 0.7f;

    public bool Ended { get; private set; }

    private static GameManager Board => GameManager.Instance;

    public IEnumerable<Wait> Steps()
    {
        // Concat is lazy: a step's code, its title included, does not start until the step before
        // it has finished.
        foreach (var wait in Score_Dress().Concat(Score_Makeup()).Concat(Score_Jewellery()))
            yield return wait;
        // No wait separates the flag from the score, so both are set in the same advance of the
        // iterator.
        Ended = true;
        if (isPlayer)
            Board.User_Score = reveal.Total;
        else
            Board.RandomUser_Score = reveal.Total;
    }

    private IEnumerable<Wait> Score_Dress()
    {
        // The opponent's reveal is quiet through dress and makeup, until Score_Jewellery clears
        // this for both.
        reveal.Quiet = !isPlayer;
        Announce(RevealStep.Dress);
        yield return Wait.Seconds(0.2f);
        reveal.Play(DressUpSound.ItemPop);
        Pop(Category.Dress, LargePop);
        yield return Wait.Seconds(0.1f);
        Pop(Category.Shoes, LargePop);
        yield return Wait.Seconds(0.35f);
        Settle(RevealStep.Dress);
        yield return Wait.Seconds(0.2f);
        if (isPlayer)
        {
            Stage.Current.Log.Debug("DressScore{Points}", reveal.Sheet.Points.GetValueOrDefault(Category.Dress));
            Stage.Current.Log.Debug("ShoesScore{Points}", reveal.Sheet.Points.GetValueOrDefault(Category.Shoes));
        }
        foreach (var wait in reveal.Award(RevealStep.Dress))
            yield return wait;
    }

    private IEnumerable<Wait> Score_Makeup()
    {
        Announce(RevealStep.Makeup);
        yield return Wait.Seconds(0.1f);
        reveal.Play(DressUpSound.ItemPop);
        // Makeup is revealed as one item and no part of the figure is scaled, so this step needs
        // no Settle.
        reveal[ScoreTable.WholeMakeup].Pop();
        foreach (var wait in reveal.Award(RevealStep.Makeup))
            yield return wait;
        GrantTieBonus();
    }

    private IEnumerable<Wait> Score_Jewellery()
    {
        reveal.Quiet = false;
        Announce(RevealStep.Jewellery);
        yield return Wait.Seconds(0.1f);
        // Without scoring jewellery the step ends here, with no award and no tie bonus. Steps
        // still goes on to record the total.
        if (!RevealStep.Jewellery.Items.Any(reveal.Scores))
            yield break;
        yield return Wait.Seconds(0.1f);
        reveal.Play(DressUpSound.ItemPop);
        foreach (var item in RevealStep.Jewellery.Items.Where(reveal.Scores))
        {
            // The earring pops without a pause and each other item waits 0.1 seconds, so an
            // earring and two more take 0.2.
            if (item != Category.Earring)
                yield return Wait.Seconds(0.1f);
            Pop(item, item == Category.Bracelet ? LargePop : SmallPop);
        }
        yield return Wait.Seconds(0.35f);
        Settle(RevealStep.Jewellery);
        foreach (var wait in reveal.Award(RevealStep.Jewellery))
            yield return wait;
        GrantTieBonus();
    }

    /// <summary>The totals are compared as they stand, which is mostly as the contest before this one left them.</summary>
    private void GrantTieBonus()
    {
        // Called after makeup and after jewellery, so a tie that stands both times adds 2 + 2 = 4
        // points.
        if (isPlayer && Board.User_Score == Board.RandomUser_Score)
            reveal.AddBonus(TieBonus);
    }

    /// <summary>The opponent calls the steps, because she always reaches the last one.</summary>
    private void Announce(RevealStep step)
    {
        if (!isPlayer)
            tag.Drop(step.Title);
    }

    private void Pop(Category item, float scale)
    {
        figure[item].Node.ScaleTo(scale, 0.35f, Ease.OutBack);
        reveal[item].Pop();
    }

    private void Settle(RevealStep step)
    {
        reveal.Play(DressUpSound.Settle);
        // Running tweens are stopped first, or a pop still in progress would compete for the same
        // scale. The loop covers each item of the step, popped or not, and returns it to its
        // resting scale.
        foreach (var item in step.Items)
            figure[item].Node.StopTweens().ScaleTo(figure[item].RestingScale, 0.2f, Ease.Linear);
    }
}
