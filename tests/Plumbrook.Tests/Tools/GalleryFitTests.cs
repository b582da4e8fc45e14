using Plumbrook.Tests.Game;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>The gallery's stricter eye: words cut by a list's window or a card's ink edge, and words over words.</summary>
public sealed class GalleryFitTests
{
    [Fact]
    public void The_gallery_sees_words_cut_by_a_window_or_an_edge_and_words_lying_over_each_other()
    {
        using var run = new GameRun();
        UIHandler.ShowPopup<UpgradePopup>();
        run.Host.Step();
        var screen = UIHandler.GetPopup<UpgradePopup>()!.Node;

        // A card with a title well inside it, a badge's number across its foot, and a second word laid over the
        // title; a window whose foot runs through one of two lines.
        var card = Kit.Sliced("Card", Art.Card).Place(screen, new Vector2(0.5f), Vector2.Zero).Sized(600, 300);
        var title = Word(card, "Title", "Plum Tree Corner", new(0, 80));
        var badge = Word(card, "Badge", "x50", new(0, -150));
        var over = Word(card, "Over", "1/7", new(0, 80));
        var window = Kit.Loose("Window").Place(screen, new Vector2(0.5f), new(0, -400)).Sized(600, 100);
        window.AddComponent<Mask>();
        var inside = Word(window, "Inside", "Open Banana Bread", new(0, 20));
        var across = Word(window, "Across", "Open Fish Tacos", new(0, -50));

        var cases = new (string Text, Func<IEnumerable<string>> Check, bool Faulted)[]
        {
            (title.Text, () => Gallery.Cut(card), false),
            (badge.Text, () => Gallery.Cut(card), true),
            (inside.Text, () => Gallery.Cut(window), false),
            (across.Text, () => Gallery.Cut(window), true),
            (over.Text, () => Gallery.Overlapping(card), true),
        };
        foreach (var (text, check, faulted) in cases)
            Assert.True(
                check().Any(fault => fault.Contains($"\"{text}\"")) == faulted,
                $"\"{text}\" {(faulted ? "was not" : "was")} reported: {string.Join("; ", check())}"
            );

        // The same word on a grey twin laid exactly over its live button is one word, and a solid cover over a
        // word hides it: neither lies over anything.
        over.Text = title.Text;
        Assert.Empty(Gallery.Overlapping(card));
        over.Text = "1/7";
        var cover = Kit.Sliced("Cover", Art.Card).Fill(card);
        Word(cover, "Done", "Done", new(0, 80));
        over.Node.SetActive(false);
        Assert.Empty(Gallery.Overlapping(card));
    }

    private static Label Word(Node parent, string name, string text, Vector2 centre)
    {
        Kit.Text(name, Theme.Heading with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out var label, 60)
            .Place(parent, new Vector2(0.5f), centre)
            .Sized(500, 60);
        label.Text = text;
        return label;
    }
}
