/*
 * Looks for a typeface in two stages. Matching asks Skia's font manager first, without a lock, and
 * turns to fontconfig only when Skia has nothing. FileWith then runs one fontconfig search and
 * gives back a file path and a face index, which Skia opens. The configuration handle and the flag
 * that rules fontconfig out are shared by all calls and are touched only while Gate is held.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>
/// Finds the font of the operating system that has a character. Skia's font manager knows the system's fonts on Windows and macOS; the Linux
/// build of Skia that the game carries knows none, so there the system's own font index, fontconfig, is asked where it is installed.
/// </summary>
internal static partial class SystemFonts
{
    private const string Fontconfig = "libfontconfig.so.1";
    /// <summary>
    /// These weights are on fontconfig's own scale, where bold is 200, not on Skia's, where it is
    /// 700.
    /// </summary>
    private const int MediumWeight = 100, BoldWeight = 200, MatchPattern = 0;

    private static readonly Lock Gate = new();
    /// <summary>
    /// Starts true off Linux, so the library is never loaded there. Once true it stays true, and
    /// later fallbacks return null at once.
    /// </summary>
    private static bool fontconfigMissing = !OperatingSystem.IsLinux();
    /// <summary>
    /// Zero until the first fallback loads it, then kept for the life of the process.
    /// </summary>
    private static nint config;

    public static SKTypeface? Matching(int codepoint, bool bold)
    {
        var style = new SKFontStyle(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter(null, style, null, codepoint) is { } found)
            return found;
        lock (Gate)
        {
            if (fontconfigMissing)
                return null;
            try
            {
                // A null from FileWith fails the pattern, so it yields null instead of being taken
                // apart.
                return FileWith(codepoint, bold) is var (path, index) ? SKTypeface.FromFile(path, index) : null;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // The library is bound at the first native call, so its absence shows up here; the
                // flag spares later characters another failed load.
                fontconfigMissing = true;
                return null;
            }
        }
    }

    /// <summary>The file of the best font for the character in fontconfig's order, and the font's place in that file.</summary>
    private static (string Path, int Index)? FileWith(int codepoint, bool bold)
    {
        if (config == 0 && (config = FcInitLoadConfigAndFonts()) == 0)
        {
            fontconfigMissing = true;
            return null;
        }
        var (pattern, characters) = (FcPatternCreate(), FcCharSetCreate());
        try
        {
            FcCharSetAddChar(characters, (uint)codepoint);
            FcPatternAddCharSet(pattern, "charset", characters);
            FcPatternAddInteger(pattern, "weight", bold ? BoldWeight : MediumWeight);
            // Both substitutions must come before the sort: the first applies the user's
            // configured rules, the second fills in what the pattern still leaves open.
            FcConfigSubstitute(config, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            // The character set only influences the order, so fonts without the character can be
            // listed too; hence the check in the loop.
            var sorted = FcFontSort(config, pattern, trim: 0, 0, out _);
            if (sorted == 0)
                return null;
            try
            {
                var count = Marshal.ReadInt32(sorted);
                // The set begins with two ints, the count and the capacity, so the pointer to the
                // array of fonts lies at byte 8.
                var fonts = Marshal.ReadIntPtr(sorted, 2 * sizeof(int));
                for (var i = 0; i < count; i++)
                {
                    var font = Marshal.ReadIntPtr(fonts, i * nint.Size);
                    // Zero means success for the pattern getters but "no" for FcCharSetHasChar.
                    // The set obtained belongs to the font and must not be destroyed here.
                    if (FcPatternGetCharSet(font, "charset", 0, out var has) != 0 || FcCharSetHasChar(has, (uint)codepoint) == 0)
                        continue;
                    // The native string belongs to the font, so it is copied before the finally
                    // block frees the list.
                    if (FcPatternGetString(font, "file", 0, out var file) != 0 || Marshal.PtrToStringUTF8(file) is not { } path)
                        continue;
                    // A font that states no index is taken as the first face, 0.
                    return (path, FcPatternGetInteger(font, "index", 0, out var index) == 0 ? index : 0);
                }
                return null;
            }
            finally
            {
                FcFontSetDestroy(sorted);
            }
        }
        finally
        {
            FcCharSetDestroy(characters);
            FcPatternDestroy(pattern);
        }
    }

    [LibraryImport(Fontconfig)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Fontconfig)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Fontconfig)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Fontconfig)]
    private static partial nint FcCharSetCreate();

    [LibraryImport(Fontconfig)]
    private static partial void FcCharSetDestroy(nint characters);

    [LibraryImport(Fontconfig)]
    private static partial int FcCharSetAddChar(nint characters, uint codepoint);

    [LibraryImport(Fontconfig)]
    private static partial int FcCharSetHasChar(nint characters, uint codepoint);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(nint pattern, string name, nint characters);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    /// <summary>
    /// A property may hold several values; place picks one, counted from 0.
    /// </summary>
    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string name, int place, out nint characters);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int place, out nint value);

    [LibraryImport(Fontconfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int place, out int value);

    [LibraryImport(Fontconfig)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Fontconfig)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Fontconfig)]
    private static partial nint FcFontSort(nint config, nint pattern, int trim, nint characters, out int result);

    [LibraryImport(Fontconfig)]
    private static partial void FcFontSetDestroy(nint fonts);
}
