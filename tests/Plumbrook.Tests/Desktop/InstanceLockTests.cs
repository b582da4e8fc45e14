using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plumbrook-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Only_one_game_holds_a_data_folder_at_a_time()
    {
        using (var first = InstanceLock.TryAcquire(_folder))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryAcquire(_folder));
        }

        using var afterwards = InstanceLock.TryAcquire(_folder);
        Assert.NotNull(afterwards);
    }
}
