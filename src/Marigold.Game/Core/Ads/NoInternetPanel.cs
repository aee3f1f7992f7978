/*
 * Builds the dialog with its three buttons and ties it to a CheckInternetConnection, which gets
 * the dialog's node as its panel and handles Quit and Retry. Play offline only closes the dialog.
 */
using QuorvexStudio;

namespace Marigold.Game.Core.Ads;

/// <summary>Builds the panel that a launch without internet shows. The game needs none, so it also lets the player go on.</summary>
internal static class NoInternetPanel
{
    public static Dialog AddTo(Node canvas)
    {
        var dialog = Dialog.AddTo(canvas, "NoInternet", "No internet", 880, 960, onCross: null);
        dialog.Card.SetScale(1);
        var check = canvas.AddChild("CheckInternetConnection").Add(new CheckInternetConnection { networkNotAvailablePanel = dialog.Node });

        var content = dialog.Content;
        var sign = content.AddImage("Sign", "kit/medallion", 0, 225, 250, 250).Node;
        sign.AddImage("Glyph", "glyphs/wifi-off", 0, 4, 140, 140).Tint = Palette.Rose;
        content.AddLabel("Text", "You can play without a connection, but there will be no reward videos until you next start the game.", Lettering.Body(), 0, 0, 700, 170);
        content.AddButton("PlayOffline_Btn", "Play offline", "play", Tone.Peacock, 0, -180, 560, 140, () => dialog.Close(0.3f));
        content.AddButton("Quit_Btn", "Quit", "exit", Tone.Plum, 180, -335, 330, 116, check.QuitGame);
        content.AddButton("Retry_Btn", "Retry", "retry", Tone.Rose, -180, -335, 330, 116, check.Retry).Clicked += () => Shake(sign);
        return dialog;
    }

    /// <summary>
    /// The value left falls from 1 to 0 in half a second, which gives three full swings that die
    /// away to zero rotation. Earlier tweens are stopped first, so quick taps do not set two shakes
    /// on one sign.
    /// </summary>
    private static void Shake(Node sign) => sign.StopTweens().Animate(1, 0, 0.5f, left => sign.Rotation = 14 * left * MathF.Sin(left * 3 * MathF.Tau), Ease.Linear);
}
