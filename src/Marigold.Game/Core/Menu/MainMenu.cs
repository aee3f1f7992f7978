using Marigold.Game.Economy;

namespace Marigold.Game.Core.Menu;

/// <summary>The main menu: first-run defaults and the ways into the game.</summary>
public sealed partial class MainMenu : Component
{
    private const string DefaultsWrittenKey = "valOnce";
    public static MainMenu instance => Stage.Current.Require<MainMenu>();

    public required SoundContainer<MenuSound> SoundObj { get; init; }

    public WalletBar CoinBar { get; internal set; } = null!;

    public WalletBar DiamondBar { get; internal set; } = null!;

    public WalletBar BarOf(Currency currency) => currency == Currency.Coins ? CoinBar : DiamondBar;

    /// <summary>Keeps the wallet bars above a panel that pays into them.</summary>
    public void LightWallet(bool lit) => CoinBar.Node.SortingOrder = DiamondBar.Node.SortingOrder = lit ? Orders.AboveDialog : null;

    public void StartConditions()
    {
        if (Prefs.GetInt(DefaultsWrittenKey) == 0)
            WriteDefaults();
        ShowProfile();
        SetMusic_Btn();
    }

    public void playbtn() => OpenScene(SceneNames.RegionSelection);

    public void VotingScene() => FollowRoute(Routes.Voting);

    public void LeftRightScene() => FollowRoute(Routes.LeftRight);

    /// <summary>Clicks, and leaves for a scene without the loading screen.</summary>
    public void OpenScene(string scene)
    {
        SoundObj.Play(MenuSound.Click);
        this.LeaveFor(scene, Navigation.AfterPressSeconds);
    }

    protected override void OnCreate() => Stage.Register(this);

    protected override void OnFirstFrame()
    {
        PlaySound.Instance.SwitchTo(MusicTrack.Menu);
        StartConditions();
    }

    private void FollowRoute(string route)
    {
        SoundObj.Play(MenuSound.Click);
        this.LeaveByRoute(route, Navigation.AfterPressSeconds);
    }

    private void WriteDefaults()
    {
        Profile.WriteDefaults();

        // A first run that was started in another scene may have earned something already.
        foreach (var currency in Enum.GetValues<Currency>())
            Prefs.SetInt(Wallet.Key(currency), Wallet.Balance(currency));
        Prefs.SetInt(DefaultsWrittenKey, 1);
    }
}
