using Marigold.Game.Core.Menu;
using Marigold.Game.Wardrobe;
using QuorvexStudio;

namespace Marigold.Game.Modes.Roulette;

/// <summary>The panel in which the player takes another card than the one that the roulette chose.</summary>
internal sealed class CardSelect : Component
{
    private RouletteCard? NowSelected { get; set; }

    public EventCard Preview { get; set; } = null!;

    public void Click(RouletteCard card)
    {
        MainMenu.instance.SoundObj.Play(MenuSound.OpenPicker);
        NowSelected = card;
        Preview.Picture.Sprite = EventCards.Load(card.Event.Name);
        VsSelection.instance.ChangePanel.Open(0.45f);
    }

    /// <summary>The change holds from now on; the video's reward only closes the panel.</summary>
    public void ShowRewardedVideo()
    {
        var roulette = VsSelection.instance;
        roulette.SoundVs.Play(RouletteSound.ConfirmChange);
        NowSelected?.Choose();
        foreach (var card in roulette.Cards)
        {
            var chosen = card == NowSelected;
            (card.Highlighted, card.Changeable) = (chosen, !chosen);
            card.Node.SetScale(chosen ? RouletteCard.ChosenScale : RouletteCard.RestingScale);
        }

        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, ChangeBtn_fun);
    }

    public static void ChangeBtn_fun() => VsSelection.instance.CrossBtn();
}
