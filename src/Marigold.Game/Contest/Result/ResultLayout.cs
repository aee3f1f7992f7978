using Marigold.Game.Economy;
using Marigold.Game.Economy.Keepsakes;
using Marigold.Game.Modes.Intro;
using SkiaSharp;

namespace Marigold.Game.Contest.Result;

/// <summary>Builds the result screen on the moonlit terrace.</summary>
public static class ResultLayout
{
    /// <summary>Where the prizes stand in the reward panel once the slider has been put away.</summary>
    internal const float PrizesAloneY = -90;

    private const float BannerY = 606, CardsY = 300;

    /// <summary>A tie moves no card, so its cards stand a little lower to make room for the line under its heading.</summary>
    private const float TieCardsY = 272, TieLineY = 506;
    private const float StripReach = 400, ArrowReach = 378;

    /// <summary>The two brides' cards stand this far either side of the middle, and this high in their row.</summary>
    private const float CardX = 250, CardRaise = 40;

    /// <summary>The coins and the gems stand this far either side of the reward panel's middle.</summary>
    private const float PrizeX = 218;

    /// <summary>The practice's checks of the dress and the shoes stand this far either side of its card's middle.</summary>
    private const float CheckX = 310;

    /// <summary>The reward panel's last row: its two buttons, and the remark that shows until they come.</summary>
    private const float ButtonRowY = -272;

    public static void Build(Node scene)
    {
        scene.AddBackdrop("places/terrace");
        var canvas = scene.AddCanvas("Canvas", Orders.Interface);
        var screen = scene.AddChild(nameof(WinLose_Scene)).Add(new WinLose_Scene());
        screen.SoundObj = new(scene, EffectOf, ResultSound.CountUp);
        canvas.AddPetals("Petals", ambient: true);
        AddCareer(canvas, screen);
        AddPractice(canvas, screen);
        AddRewardPanel(canvas, screen);
        screen.HomeBtn = canvas.AddButton("HomeBtn", "Home", "home", Tone.Peacock, 0, -878, 420, 130, screen.HomeFun).Node.Hide();

        screen.LvlWinPanel = Dialog.AddTo(canvas, "LvlWinPanel", "New keepsake!", 920, 1240, onCross: null, openScale: 1.169504f);
        screen.Node.Add(new ThemeRewards(screen.LvlWinPanel.Content));
        screen.Confetti = screen.LvlWinPanel.AddConfetti("Confetti", 0, 60);
    }

    /// <summary>Fills the room that the slider has left.</summary>
    internal static void AddTreasure(this Node panel) => panel.AddImage("Treasure", "kit/coins-3", 0, 150, 290, 290).Node.PopIn();

    private static void AddCareer(Node canvas, WinLose_Scene screen)
    {
        var tie = LastContest.Verdict == Verdict.Tie;
        var career = screen.CareerObj = canvas.AddChild("CareerObj", 0, tie ? TieCardsY : CardsY).Hide();
        screen.Char_Obj = new(career, "Char_Obj", Profile.Avatar, Profile.Name, Tone.Rose, new(-CardX, CardRaise));
        screen.RandomChar_Obj = new(career, "RandomChar_Obj", Profile.OpponentAvatar, Contender.RivalName, Tone.Peacock, new(CardX, CardRaise));
        screen.Win_Dummy = career.AddChild("Win_Dummy", -225, 10).SetScale(1.05f);
        screen.Lose_Dummy = career.AddChild("Lose_Dummy", 270, -16).SetScale(0.82f);
        career.AddImage("Versus", "kit/versus", tie ? 0 : 66, 0, 150, 150);

        // The win's shower falls over the brides but behind the banners, the reward panel and the wallet, so that no piece hides their words.
        screen.WinConfetti = canvas.AddConfetti("WinConfetti", 0, 60);
        screen.WinLose_Text = (AddBanner("LossBanner", ContestWidgets.LossText, Tone.Plum), AddBanner("WinBanner", ContestWidgets.WinText, Tone.Marigold));
        screen.TieBanner = AddBanner("TieBanner", ContestWidgets.TieText, Tone.Peacock);
        screen.TieBanner.AddLabel("Line", "The judges could not choose", Lettering.OnScenery(44), 0, TieLineY - BannerY - 10, 760, 60);

        Node AddBanner(string name, string text, Tone tone) => canvas.AddRibbon(name, text, 0, BannerY + 10, 720, 170, tone).Node.Parent!.Hide();
    }

    private static void AddPractice(Node canvas, WinLose_Scene screen)
    {
        screen.TrainingScore = new(canvas, "TrainingScore", Profile.Avatar, Profile.Name, Tone.Rose, new(0, CardsY + 20));
        var card = screen.TrainingScore.Node.SetScale(1.1f).Hide();
        card.AddRibbon("Heading", "Practice score", 0, 262, 700, 150, Tone.Peacock);
        AddCheck("dress", GameManager.Instance.Dress_ThemeFollow, -CheckX);
        AddCheck("shoes", GameManager.Instance.Shoes_ThemeFollow, CheckX);

        // The reward depends on these two, so the player is shown which of them suited the event.
        void AddCheck(string icon, int follows, float x)
        {
            var medal = card.AddImage("Check_" + icon, "kit/medallion", x, 0, 190, 190).Node;
            medal.AddImage("Icon", "icons/" + icon, 0, 4, 126, 126);
            medal.AddPill("Caption", follows == 1 ? "On theme" : "Off theme", 0, -112, 230, 66);
            if (follows == 1)
                medal.AddImage("Tick", "kit/tick", 64, 64, 70, 70);
        }
    }

    private static void AddRewardPanel(Node canvas, WinLose_Scene screen)
    {
        var panel = screen.RewardPanel = canvas.AddPanel("RewardPanel", 0, -420, 1000, 780).Hide();
        panel.Interactable = false;
        panel.AddRibbon("Title", "Reward", 0, 366, 520, 126);
        screen.CloseBtn = panel.AddRoundButton("CloseBtn", "close", Tone.Plum, 452, 346, screen.Close_fun, size: 104).Node;

        var bars = WalletBar.AddBoth(canvas);
        screen.Prizes = panel.AddChild("Prizes", 0, 200);
        screen.CoinsBtn = new(screen.Prizes, "CoinsBtn", Currency.Coins, bars.Coins, -PrizeX);
        screen.GemBtn = new(screen.Prizes, "GemBtn", Currency.Gems, bars.Gems, PrizeX);
        screen.ObjSlider = AddSlider(panel);

        screen.Remark = panel.AddLabel("Remark", Remark(), Lettering.Heading(46), 0, ButtonRowY + 4, 820, 70);
        screen.Nothankx_Btn = panel.AddButton("Nothankx_Btn", "No thanks", null, Tone.Plum, -228, ButtonRowY, 380, 120, screen.NoThankx_fun).Node.Hide();
        screen.ClaimBtn = panel.AddButton("ClaimBtn", "Claim 2x", "video", Tone.Rose, 200, ButtonRowY, 440, 120, screen.showrewardedvideo).Node.Hide();
    }

    private static string Remark() => LastContest.WasPractice ? "Practice makes perfect!" : LastContest.Verdict switch
    {
        Verdict.Win => "The judges adored you!",
        Verdict.Loss => "A lovely try. Next time!",
        _ => "No prize this time.",
    };

    private static Node AddSlider(Node panel)
    {
        var slider = panel.AddChild("ObjSlider", 0, 44).Add(new SliderAd());
        var strip = slider.Node.AddChild("Strip");
        var left = -StripReach;
        foreach (var (endsBelow, bonus) in SliderZone.Bands)
        {
            var right = MathF.Min(endsBelow, StripReach);
            var tone = bonus switch { 400 => Tone.Marigold, 300 => Tone.Rose, _ => Tone.Peacock };
            var band = strip.AddChild("Band", (left + right) / 2, 0, right - left, 76);
            band.Add(new Box(SKColor.Parse(tone.Face)));
            band.AddLabel("Text", SliderAd.Multiplier(bonus), tone.Lettering(right - left > 120 ? 48 : 33), 0, 2, right - left, 56).Node.SetOrder(Orders.Interface + 1);
            left = right;
        }
        strip.AddImage("Frame", "result/strip", 0, 0, 840, 100);
        slider.Arrow = slider.Node.AddImage("Arrow", "result/arrow", -ArrowReach, -58, 58, 72).Node.SetOrder(Orders.Interface + 2);
        slider.Arrow.MoveXTo(ArrowReach, 1.1f, Ease.Linear).BackAndForth().Tagged(SliderAd.ArrowTween);

        slider.GetObj = slider.Node.AddButton("GetObj", "", "video", Tone.Marigold, 0, -166, 560, 120, slider.ShowRewardedVideo);
        var caption = slider.GetObj.Caption();
        (caption.Node.Position, caption.Node.Size) = (new(-84, 8), new(180, 60));
        slider.GetObj.Face!.AddImage("Coin", "kit/coin", 72, 8, 64, 64);
        slider.Amount = slider.GetObj.Face!.AddLabel("Amount", "", Tone.Marigold.Lettering(52), 170, 8, 124, 60);
        slider.GetObj.Node.Pulse(0.04f).Tagged(SliderAd.ButtonTween);
        return slider.Node;
    }

    private static Sfx EffectOf(ResultSound sound) => sound switch
    {
        ResultSound.Practice => Sfx.Fanfare,
        ResultSound.Win => Sfx.Win,
        ResultSound.Loss => Sfx.Loss,
        ResultSound.PanelOpen => Sfx.Open,
        ResultSound.CountUp => Sfx.CountUp,
        ResultSound.CoinsCounted => Sfx.Coin,
        ResultSound.GemsCounted => Sfx.Gem,
        ResultSound.Slider => Sfx.Ticking,
        ResultSound.Chime => Sfx.Chime,
        ResultSound.Flight => Sfx.Coins,
        ResultSound.Close => Sfx.Close,
        ResultSound.StageOpen => Sfx.Reward,
        ResultSound.StageClaimed => Sfx.Unlock,
        _ => Sfx.Click,
    };
}
