/*
 * Build assembles a canvas with a title of bouncing letters and a loading bar, an object that
 * carries the sound, music and vibration systems, and the UILoading that is handed the bar and the
 * percentage. The bar's plate and text are made first, because the canvas draws the same instances
 * that UILoading holds.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The first screen, and the sound systems that outlive it. It needs no SVG, so it shows while their reader warms up.</summary>
public static class BootScene
{
    const float LoadingSeconds = 0.9f;
    const float BlockPitch = 78;

    public static SceneObject Build()
    {
        // This pale plate lies over the yellow bar and is anchored on the right, so as its fill
        // shrinks the yellow is uncovered from the left.
        var remaining = new Plate(Palette.Paper) { FillOrigin = FillOrigin.Right };
        var percent = Text.Outlined("0", 54);
        return new("Boot")
        {
            SoundSystems(),
            Canvas.Create("Boot screen").With(canvas => canvas.Add([
                new Widget("Backdrop") { new Image { Color = Palette.Plum.Main } },
                .. "PELLMOOR".Select(LetterBlock),
                Toybox.Label(new Text("A box of little games", 52, Color.White), 0, -10, 600, 70),
                new Widget("Bar", 0, -230, 480, 54) { new Plate(Palette.Sun.Main) { Lip = 14, Shadow = 10 }, remaining },
                Toybox.Label(percent, 0, -305, 200, 70),
            ])),
            new UILoading
            {
                imageFill = remaining,
                textLoading = percent,
                timeCurve = new((0, 0), (0.55f, 0.7f), (1, 1)),
                timeLoading = LoadingSeconds,
            },
        };
    }

    static Widget LetterBlock(char letter, int index)
    {
        Hue[] hues = [Palette.Red, Palette.Blue, Palette.Sun, Palette.Leaf];
        // Subtracting 3.5 centres eight letters: index 0 lands at -273 and index 7 at 273. A word
        // of another length needs half of its length less one.
        var place = new Vector2((index - 3.5f) * BlockPitch, 100);
        return new Widget($"{letter}", place.X, place.Y, 80, 92)
        {
            Toybox.Slab(hues[index % hues.Length].Main, 26, glint: false),
            Toybox.Label(Text.Outlined($"{letter}", 78), 0, 5, 0, 0),
            new TweenAnimation(0.4f, (block, t) => block.LocalPosition = place + new Vector2(0, 50 * float.SinPi(t)))
            {
                // The last letter starts at 0.49 seconds and lands at 0.89, just inside
                // LoadingSeconds. A longer stagger or hop would overrun it.
                StartDelay = index * 0.07f,
                AutoPlay = true,
            },
        }.Turned(index % 2 == 0 ? 5 : -5);
    }

    static SceneObject SoundSystems()
    {
        // Effects, clicks and music have a source each, and only the music loops. All three go on
        // the object as components as well as into the systems that use them.
        var (effects, clicks, music) = (new AudioSource(), new AudioSource(), new AudioSource { Loop = true });
        return new("Sound")
        {
            new KeepOpject(),
            effects,
            clicks,
            music,
            new SoundSystem
            {
                shareAudioSource = effects,
                uIAudioSource = clicks,
                uIOnClickAudioClip = "hub/click",
                uIButtonBackAudioClip = "hub/back",
                uIWinMiniGameAudioClip = "hub/win",
            },
            new MusicSystem { musicAudioSource = music, defaultThemeMusic = "hub/theme" },
            new VibrationSystem(),
        };
    }
}
