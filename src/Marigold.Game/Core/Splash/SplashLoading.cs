using Marigold.Game.Core.LoadingScreen;
using Marigold.Game.Wardrobe;
using QuorvexStudio;

namespace Marigold.Game.Core.Splash;

/// <summary>The first screen of a launch: it starts the music, warms the ads up and opens the main menu.</summary>
public sealed class SplashLoading : Component
{
    /// <summary>The id of the tweens that start once the title is up.</summary>
    public const string TitleTweens = "titleanim";

    private const float FillSeconds = 2.8f;

    /// <summary>How long a full bar may wait for the rehearsal: on a slow machine the splash stands a little longer rather than have first visits stutter.</summary>
    private const float RehearsalPatience = 4;

    public required Node TitleObj { get; init; }

    public required Node Bar { get; init; }

    public required Image Fill { get; init; }

    public required SoundContainer<SplashSound> SoundObj { get; init; }

    /// <summary>The flower that rides the edge of the fill.</summary>
    public required Node BarUp { get; init; }

    public required Node Bar_InDummy { get; init; }

    public required Node BarUp_Dummy { get; init; }

    /// <summary>The menu does not open while this waits for an answer.</summary>
    public required Dialog NoInternet { get; init; }

    /// <summary>The wardrobe's icons, composed in the background while the splash stands, so that the dressing room's first visit finds them made.</summary>
    public Task Aside { get; private set; } = Task.CompletedTask;

    /// <summary>Every scene played once out of sight, where the launch asks for it; it ends with the names of the scenes opened.</summary>
    public Task<IReadOnlyList<string>> Rehearsal { get; private set; } = Task.FromResult<IReadOnlyList<string>>([]);

    protected override void OnFirstFrame() => Run(Opening());

    private IEnumerable<Wait> Opening()
    {
        // Only now that the splash is on screen: the menu's drawings have the whole splash to get ready, and the splash's own come first.
        NextScene.Prepare(Stage.Scene, SceneNames.MainMenu);
        Aside = Stage.RunAside(WardrobeItem.ComposeIcons);
        Rehearsal = SceneRehearsal.Begin();
        PlaySound.Instance.Select(MusicTrack.Menu);
        yield return Wait.Seconds(0.33f);

        SoundObj.Play(SplashSound.TitlePop);
        TitleObj.SetScale(0).Alpha = 1;
        TitleObj.ScaleTo(1, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.52f);

        Stage.Tweens.Play(TitleTweens);
        QuorvexAds.Instance.LoadRewardedVideo();
        Bar.MoveXTo(Bar_InDummy, 0.4f, Ease.InQuart);
        yield return Wait.Seconds(0.25f);

        SoundObj.Play(SplashSound.BarSlide);
        yield return Wait.Seconds(0.22f);

        Fill.FillTo(1, FillSeconds, Ease.Linear);
        yield return Wait.For(BarUp.MoveXTo(BarUp_Dummy, FillSeconds, Ease.Linear));

        QuorvexAds.Instance.ShowBanner(Placements.General);
        SoundObj.Play(SplashSound.BarFull);
        yield return Wait.Seconds(0.2f);

        var givenUp = Stage.Time + RehearsalPatience;
        while (NoInternet.Node.Active || (!Rehearsal.IsCompleted && Stage.Time < givenUp))
            yield return Wait.NextFrame;
        this.LeaveFor(SceneNames.MainMenu);
        QuorvexAds.Instance.ShowAppOpenAd();
    }
}
