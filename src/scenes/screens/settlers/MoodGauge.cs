/*
 * Binds one handler to the slider's change event, which updates number, face and bar colour
 * together. FaceOf is shared with the monthly report, so its threshold applies there too.
 */
namespace Flintmere.Scenes;

/// <summary>A mood as a face, a bar and a number, all of which follow the slider.</summary>
internal static class MoodGauge
{
    private const int Content = 20;
    private const int Happy = 50;

    public static Sprite FaceOf(float mood) => Art.Get(mood < Content ? "icons/mood-sad" : "icons/mood");

    public static UiObject Compose(out Slider slider)
    {
        var gauge = Row(
            Icon(out var face, 30),
            ProgressBar(out slider, Settler.MaxMood).Growing(),
            Figure(out var number).TextAligned(TextAlign.Right).Wide(40));
        var bar = slider.Filled!;
        slider.Changed.Bind(Show);
        // Brings the parts into line with a mood of zero before the first change is raised.
        Show(0);
        return gauge.Named("Mood").Spaced(6);

        void Show(float mood)
        {
            // The cast cuts off the fraction while the thresholds use the full value: 19.9 shows
            // 19, a sad face and orange; 20 shows gold, and 50 teal.
            number.Text = $"{(int)mood}";
            face.Sprite = FaceOf(mood);
            bar.Tinted(mood switch
            {
                < Content => Theme.Orange,
                < Happy => Theme.Gold,
                _ => Theme.Teal,
            });
        }
    }
}
