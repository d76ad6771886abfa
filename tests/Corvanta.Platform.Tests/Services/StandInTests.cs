/*
 * Exercises adverts, the activity called by method name, analytics and film playback in simulated
 * frames. Callbacks and the Receiver write into the shared heard list, whose contents show what
 * was reported and how often. Answers come through the frame loop, so a test steps on after a
 * request before it looks for the result.
 */
using System.Text.Json;

namespace Corvanta.Platform.Tests;

public class StandInTests : WorldTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(false, "completed")]
    [InlineData(true, "skipped")]
    public void An_advert_reports_once_in_a_later_frame_and_the_next_must_be_loaded(bool skips, string outcome)
    {
        var adverts = PhoneServices.Adverts;
        adverts.Completed += () => heard.Add("completed");
        adverts.Skipped += () => heard.Add("skipped");
        adverts.Load();
        Assert.False(adverts.IsReady);
        Step();

        adverts.Show();
        // Stops 0.1 seconds short of the end, so an unskipped advert is still running; the 0.2
        // seconds further down carry it past. A skip is likewise not reported until a frame has
        // run.
        StepSeconds(AdvertBreak.Seconds - 0.1f);
        if (skips)
            AdvertBreak.Current.Skip();
        Assert.Empty(heard);
        StepSeconds(0.2f);
        Assert.Equal([outcome], heard);

        // Nothing was loaded since the last show, so this one must report nothing and heard keeps
        // its single entry.
        adverts.Show();
        StepSeconds(AdvertBreak.Seconds + 1);
        Assert.Single(heard);
    }

    [Fact]
    public void The_activity_answers_by_method_name_and_refuses_names_it_lacks()
    {
        var activity = PhoneServices.Activity;
        new SceneObject(ActivityStandIn.ReceiverName).Add(new Receiver(heard));
        activity.Call("VendorADLoad");
        StepUntil(() => activity.CallForBool("VendorADReady"));
        activity.Call("VendorADShow");
        AdvertBreak.Current.Skip();
        Step();

        Assert.Equal(["GameMethodADResult no"], heard);
        Assert.Throws<MissingMethodException>(() => activity.Call("Vibrate"));
    }

    [Fact]
    public void Analytics_stay_bounded_whole_lines_of_json_that_end_with_the_last_event_before_quitting()
    {
        // The quotes and the line break must be escaped, or this one event would spread over two
        // lines and fail to parse.
        const string Awkward = "\"quoted\"\n名字";
        for (var frame = 0; frame < 100; frame++)
        {
            PhoneServices.Analytics.LogEvent("Filler", "text", new string('x', 10_000));
            Step();
        }

        PhoneServices.Analytics.LogEvent("Gold", "amount", -12_345);
        PhoneServices.Analytics.LogEvent("Name", "text", Awkward);
        Restart();

        // ToList parses each line at once, so a single torn line makes the test throw.
        var values = File.ReadLines(Path.Combine(App.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonElement.Parse(line).GetProperty("value")).ToList();
        Assert.Equal((-12_345, Awkward), (values[^2].GetInt32(), values[^1].GetString()));
        Assert.InRange(new DirectoryInfo(App.DataFolder).GetFiles().Sum(file => file.Length), 1, 2 * AnalyticsFile.MaxFileBytes);
    }

    [Fact]
    public void A_film_pauses_ends_once_and_plays_again_from_the_start()
    {
        var film = new SceneObject("Film").Add(new VideoPlayer { Length = 2 });
        film.Ended += () => heard.Add("ended");
        StepSeconds(1);
        film.Pause();
        StepSeconds(5);
        Assert.Equal(1, film.Position, 0.05f);

        film.Play();
        // One second of the two was left, so three seconds run well past the end and would show a
        // second Ended.
        StepSeconds(3);
        Assert.Equal(["ended"], heard);
        film.Play();
        Assert.Equal((0, VideoState.Playing), (film.Position, film.State));
    }

    private sealed class Receiver(List<string> heard) : Component, IActivityReceiver
    {
        public void Receive(string method, string argument) => heard.Add($"{method} {argument}");
    }
}
