/*
 * Draws house ads into the nodes it is handed: a banner made on the spot, and a rectangle and a
 * poster that are built ahead. OnCreate sets up one Upcoming for each prebuilt format, so it has
 * to run before a rectangle, poster or video is drawn. An Upcoming keeps a finished ad under a
 * shared canvas, hands it over by reparenting it, and schedules its successor. The still poster
 * and the video take from the same Upcoming, so together they advance one rotation.
 */
using QuorvexStudio.Local;
using SkiaSharp;

namespace Marigold.Game.Core.Ads;

/// <summary>Draws ads for the game's own modes. The next poster and rectangle stand ready unseen, so that each appears whole.</summary>
public sealed class HouseAdArtwork : Component, IAdArtwork
{
    public const string CloseButton = "Ad_Cross";

    private const float TopRow = 850;

    /// <summary>Lets what is on screen be rasterised before the next ad is.</summary>
    private const float SecondsBeforeNext = 1;

    private Upcoming poster = null!;
    private Upcoming rectangle = null!;

    public void DrawBanner(Node area) => area.Add(new HouseBanner());

    public void DrawRectangle(Node area)
    {
        rectangle.MoveInto(area);
        area.Alpha = 0;
        area.FadeTo(1, 0.2f);
    }

    public void DrawPoster(Node screen, Action close)
    {
        AddPoster(screen);
        screen.AddButton(CloseButton, "Close", "close", Tone.Peacock, 350, TopRow, 320, 128, close);
    }

    public void DrawVideo(Node screen, AdPlayback playback)
    {
        AddPoster(screen).Play();
        screen.AddRoundButton(CloseButton, "close", Tone.Plum, 440, TopRow, playback.Close, size: 132);
        screen.AddChild("AdCountdown", 0, TopRow, 600, 150).Add(new VideoCountdown(playback));
    }

    protected override void OnCreate()
    {
        var wings = Node.AddCanvas("NextAds", Orders.Overlay);
        wings.OnStandby = true;
        poster = new(this, wings, (node, ad) => node.Add(new HousePoster(ad)), firstTurn: 0);
        // Posters start at the first ad and rectangles at the fourth. They count separately and
        // wrap after seven, so rectangle turns 3, 4, 5, 6 and 7 give the fourth to seventh ads and
        // then the first.
        rectangle = new(this, wings, FillRectangle, firstTurn: 3);
    }

    private static void FillRectangle(Node area, HouseAd ad)
    {
        // The upper part of the place, with the leading bride before it from the hips up.
        var place = ad.Backdrop;
        // Cuts a full-width strip that starts 14% down the picture. Its height is 720/870 of its
        // width, the shape of the image it fills, so a view 1080 wide gives a strip about 894
        // high.
        var view = SKRect.Create(0, place.View.Height * 0.14f, place.View.Width, place.View.Width * 720 / 870);
        var bride = HouseAd.PictureOf(ad.Models[0]).Placed(view.Width * 0.26f, view.Top + view.Height * 1.1f, view.Height / 880);
        area.AddImage("AdPicture", Sprite.Stack(ad.Title, view, place, bride), 0, 0, 870, 720);

        var card = area.AddImage("AdCard", "kit/card-plum", 200, -110, 400, 400).Node;
        card.AddEmblem(ad, 0, 200, 250);
        card.AddLabel("AdTitle", ad.Title, Lettering.Prize(47), 0, 28, 350, 66);
        card.AddImage("AdDivider", "kit/divider", 0, -26, 280, 36);
        card.AddLabel("AdLine", ad.Line, Lettering.Light(32) with { Bold = false }, 0, -104, 330, 120);
        area.AddImage("AdFrame", "kit/frame", 0, 0, 900, 750);
        area.AddAdMark(360, 298);
    }

    private HousePoster AddPoster(Node screen)
    {
        screen.Add(new Box(Palette.Plum));
        var picture = poster.MoveInto(screen);
        screen.AddAdMark(-440, TopRow, height: 70);
        return picture.Get<HousePoster>()!;
    }

    /// <summary>The next ad of one format, built ahead of its turn.</summary>
    private sealed class Upcoming
    {
        private readonly Component owner;
        private readonly Func<Node> build;
        private Node? ready;

        public Upcoming(Component owner, Node wings, Action<Node, HouseAd> fill, int firstTurn)
        {
            this.owner = owner;
            var turn = firstTurn;
            build = () =>
            {
                var node = wings.AddChild("HouseAd");
                fill(node, HouseAd.At(turn++));
                return node;
            };
            PrepareNext();
        }

        /// <summary>
        /// Hands over the waiting ad, or builds one at once if none is ready, and empties the slot
        /// so that the timer can fill it again.
        /// </summary>
        public Node MoveInto(Node parent)
        {
            (var node, ready) = (ready ?? build(), null);
            node.SetParent(parent);
            PrepareNext();
            return node;
        }

        /// <summary>
        /// Two calls within a second leave two timers running. The first fills the slot and the
        /// second finds it full, so no turn is skipped.
        /// </summary>
        private void PrepareNext() => owner.After(SecondsBeforeNext, () => ready ??= build());
    }
}
