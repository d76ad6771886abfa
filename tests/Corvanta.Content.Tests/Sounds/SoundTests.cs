/*
 * Collects the clips that the static properties of Sounds and Soundtrack offer, waits for their
 * samples and measures them. A clip fails when its root mean square is 0.005 or less, or when a
 * sample lies outside -1 to 1.
 */
using System.Reflection;

namespace Corvanta.Content.Tests;

public class SoundTests
{
    [Fact]
    public async Task Every_sound_and_tune_can_be_made_and_is_neither_silent_nor_clipped()
    {
        // A property may hold a track, a clip or an array of clips. A property of another type
        // fails in the last cast, so a new kind of sound cannot go unnoticed.
        var clips = new[] { typeof(Sounds), typeof(Soundtrack) }
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(property => property.GetValue(null) switch
            {
                Soundtrack track => [track.Tune, track.Ambience],
                AudioClip clip => [clip],
                var takes => (AudioClip[])takes!,
            })
            .ToList();

        // Waiting for the whole batch lets the clips be made side by side.
        await Task.WhenAll(clips.Select(clip => clip.Samples));
        foreach (var clip in clips)
        {
            var samples = await clip.Samples;
            // For samples 0.3 and -0.4 this gives the root of (0.09 + 0.16) / 2, about 0.35, while
            // the peak is 0.4.
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness > 0.005f && samples.Max(MathF.Abs) <= 1, $"{clip.Name} has a loudness of {loudness}.");
        }
    }
}
