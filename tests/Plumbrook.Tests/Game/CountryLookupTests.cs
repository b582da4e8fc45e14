/*
 * Starts the game twice on the same folder, first with a settings file that points the country
 * service at a local listener, then with that file deleted, and compares the country code. The
 * listener has to be running before the first game starts, and it answers a single request.
 */
using System.Net;
using System.Net.Sockets;

namespace Plumbrook.Tests.Game;

public sealed class CountryLookupTests
{
    [Fact]
    public void The_country_comes_from_the_service_when_one_is_set_and_from_the_locale_otherwise()
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(
            async () =>
            {
                var context = await listener.GetContextAsync();
                // Fields are parted by semicolons; the second one, "br", ends up as the code "BR".
                var body = "1;br;BRA;Brazil"u8.ToArray();
                await context.Response.OutputStream.WriteAsync(body, TestContext.Current.CancellationToken);
                context.Response.Close();
            },
            TestContext.Current.CancellationToken
        );
        string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        File.WriteAllText(
            Path.Combine(folder, Settings.FileName),
            $$"""{ "serviceAddresses": { "countryService": "http://127.0.0.1:{{port}}/" } }"""
        );
        using (var run = new GameRun(folder))
        {
            Assert.Equal("BR", GameManager.Instance.countryCode);
            Assert.False(GameManager.Instance.targetCountry);
        }
        File.Delete(Path.Combine(folder, Settings.FileName));
        using (var run = new GameRun(folder))
        {
            Assert.Equal("US", GameManager.Instance.countryCode);
            Assert.True(GameManager.Instance.targetCountry);
        }
        Directory.Delete(folder, recursive: true);
    }

    private static int FreePort()
    {
        // Port 0 makes the system pick a free port. The probe is closed on return, which lets the
        // listener take that port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
