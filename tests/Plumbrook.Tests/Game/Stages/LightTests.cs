/*
 * Checks map lighting at three levels: reading a colour from its text, the rule that decides
 * whether a guest is lit on entering a zone, and the result in a running game. The rule is a
 * static function that changes the caller's lit state and rate and returns whether the guest needs
 * repainting.
 */
namespace Plumbrook.Tests.Game.Stages;

public sealed class LightTests
{
    /// <summary>
    /// The hex pairs and the decimal alpha are each divided by 255: E0 is 224, giving 0.878, and
    /// 128 gives 0.502. An empty text gives a clear colour.
    /// </summary>
    [Fact]
    public void A_light_colour_row_gives_its_colour_and_a_broken_row_no_light()
    {
        var colour = MapLight.ParseColor("FFE0A0,128");
        Assert.Equal(1f, colour.R, 3);
        Assert.Equal(0.878f, colour.G, 3);
        Assert.Equal(0.627f, colour.B, 3);
        Assert.Equal(0.502f, colour.A, 3);
        Assert.Equal(Color.Clear, MapLight.ParseColor(""));
    }

    [Theory]
    [InlineData(false, false, false, "dark,dark")]
    [InlineData(false, true, false, "dark,dark")]
    [InlineData(true, false, true, "dark,lit,dark")]
    public void A_guest_walking_through_zones_is_lit_or_darkened_by_their_flags(
        bool flag,
        bool update,
        bool toggle,
        string states
    )
    {
        bool lit = true;
        float rate = LightSwitch.LitRate;
        int painted = 0;
        var seen = new List<string>();
        foreach (var _ in states.Split(','))
        {
            // Without update or toggle only a change of state repaints, so a second dark zone
            // paints nothing. With either of them each zone paints, and toggle flips the state:
            // dark, lit, dark.
            if (LightSwitch.Next(ref lit, ref rate, flag, update, toggle))
                painted++;
            seen.Add(lit ? "lit" : "dark");
        }
        Assert.Equal(states, string.Join(',', seen));
        Assert.Equal(update || toggle ? seen.Count : 1, painted);
    }

    [Fact]
    public void A_guest_walking_into_a_dark_zone_dims_lights_again_in_a_lit_one_and_taps_pass_through_it()
    {
        using var run = new GameRun();
        var map = MapManager.Instance;
        void Zone(float x, bool lit) =>
            map.MakeDayLight()
                .Load(
                    new MapJsonDataClass.DayLightJson
                    {
                        trm = new() { position = new Vector3(x, 30, 0) },
                        isLightOn = lit,
                    }
                );
        Zone(20, lit: false);
        Zone(22, lit: true);
        var guest = (AnimalGuest)GuestManager.Instance.CreateGuest()!;
        float Red() => guest.skeleton!.Color.R;
        guest.Node.Position = new Vector3(20, 30, 0);
        run.Host.Step();
        Assert.Equal(0.5f, Red(), 3);
        // The zone covers this point but must not be found on the layer that taps search.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(20, 30), GameManager.Instance.interactLayer));
        guest.Node.Position = new Vector3(22, 30, 0);
        run.Host.Step();
        Assert.Equal(1f, Red(), 3);
    }
}
