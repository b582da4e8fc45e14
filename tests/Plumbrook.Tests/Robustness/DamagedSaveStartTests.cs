/*
 * Starts the full game on stored saves, each with one JSON value swapped, and checks that the
 * in-game panel is reached. Every sample picks a save and a harm, writes the result into a fresh
 * folder and runs a GameRun on it.
 */
using System.Text;
using CsCheck;
using Plumbrook.Tests.Game;

namespace Plumbrook.Tests.Robustness;

/// <summary>The whole game started on saves from all over the game with one value of the wrong kind: it reaches the floor.</summary>
public sealed class DamagedSaveStartTests
{
    /// <summary>
    /// Ordinal order gives an index the same file on every machine, so a failing sample can be
    /// repeated.
    /// </summary>
    private static readonly string[] Saves = Directory
        .GetFiles(Path.Combine(AppContext.BaseDirectory, "MonkeySaves"), "*.json")
        .Order(StringComparer.Ordinal)
        .ToArray();

    [Fact]
    public void A_save_with_a_value_of_the_wrong_kind_still_starts_the_game()
    {
        // Other kinds of harm are filtered out, since they mostly break the text itself, which
        // DamagedFileTests covers.
        Gen.Select(Gen.Int[0, Saves.Length - 1], Harm.Any.Where(harm => harm.Way == Harm.Kind.ValueSwapped))
            .Sample(
                (pick, harm) =>
                {
                    string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
                    try
                    {
                        string path = Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName);
                        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                        File.WriteAllBytes(path, harm.Apply(File.ReadAllBytes(Saves[pick])));
                        using var run = new GameRun(folder);
                        run.Host.Run(5);
                        // Offers that open at start go with the back key, as a player would send them.
                        for (int tries = 0; tries < 5 && !UIHandler.CheckPanel<InGamePanel>(); tries++)
                        {
                            // Each press gets a second to take effect, so the panel has at most
                            // ten seconds in all to appear.
                            run.Host.Back();
                            run.Host.Run(1);
                        }
                        Assert.True(
                            UIHandler.CheckPanel<InGamePanel>(),
                            $"{Path.GetFileName(Saves[pick])}: {harm} kept the game off the floor, state {GameManager.GetGameState()}"
                        );
                    }
                    finally
                    {
                        Directory.Delete(folder, recursive: true);
                    }
                },
                iter: 8,
                threads: 1
            );
    }
}
