/*
 * Turns taps on the event list into scene changes. Picking a card stores its event's name in
 * GameManager and leaves for the versus scene, whose intro reveals the event by that name. The
 * side modes and the back button leave by route after their sound, and a rewarded video ends in a
 * callback that unlocks the card.
 */
using QuorvexStudio;

namespace Marigold.Game.Modes.Regions;

/// <summary>The list of both regions' events, from which the player picks a contest or one of the side modes.</summary>
internal sealed class RegionSelect : Component
{
    public required SoundContainer<RegionSound> SoundObj { get; init; }

    public required ScrollView SelectionScroll { get; init; }

    public void EventSelectionBtn(RegionCard card)
    {
        GameManager.Instance.ThemeName = card.Event.Name;
        this.LeaveFor(SceneNames.Versus, Navigation.AfterPressSeconds);
    }

    public void Play_Btn(RegionCard card)
    {
        SoundObj.Play(RegionSound.Click);
        EventSelectionBtn(card);
    }

    public void LeftRightScene() => Leave(RegionSound.Click, Routes.LeftRight);

    public void Voting_Btn() => Leave(RegionSound.Click, Routes.Voting);

    public void Back_fun() => Leave(RegionSound.Back, Routes.MainMenu);

    public void rewardedvideo(RegionCard card) => QuorvexAds.Instance.ShowRewardedVideo(Placements.General, () => CompleteMethod(card));

    protected override void OnFirstFrame() => After(0.3f, () => Run(SelectionScroll.AutoScroll(0, 1, 0.5f)));

    /// <summary>
    /// Writes 1 only over a 0, so a stored count of 3 stays 3; the card is unlocked either way.
    /// </summary>
    private void CompleteMethod(RegionCard card)
    {
        // The same key counts the event's claimed reward stages.
        if (Prefs.GetInt(card.Event.Name) == 0)
            Prefs.SetInt(card.Event.Name, 1);
        card.Unlock();
    }

    private void Leave(RegionSound sound, string route)
    {
        SoundObj.Play(sound);
        this.LeaveByRoute(route, Navigation.AfterPressSeconds);
    }
}
