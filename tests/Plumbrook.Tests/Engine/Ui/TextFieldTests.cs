/*
 * Types into a text field through the host's keyboard and pointer and checks its text, caret,
 * events and look. AddField builds a field whose change and end-of-edit events are collected in
 * two lists, and Play feeds it a script in which key names press keys and other strings are typed.
 * A field must be clicked before it takes keys, so the tests focus it first. The later tests look
 * at the caret's blinking, the sliding of long text and the drawn pixels.
 */
namespace Plumbrook.Tests.Engine.Ui;

public sealed class TextFieldTests : WidgetFixture
{
    /// <summary>
    /// A step equal to one of these names is pressed as a key, so these words cannot be typed as
    /// text through Play. A new key must be added here, or its name is typed letter by letter.
    /// </summary>
    private static readonly HashSet<string> KeyNames =
    [
        "Backspace",
        "Delete",
        "Left",
        "Right",
        "Home",
        "End",
        "Return",
    ];

    private readonly List<string> changes = [];
    private readonly List<string> ends = [];

    private TextField AddField(float y = 300)
    {
        AddBackdrop();
        var field = new Node("Name", Canvas.Node).AddComponent<TextField>();
        field.Rect.AnchoredPosition = new Vector2(0, y);
        field.Placeholder.Text = "Name your café";
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        // One frame runs before the field is handed out, so that it is laid out when a test clicks
        // on it or reads its position.
        Host.Step();
        return field;
    }

    /// <summary>Plays steps on the keyboard: a key by its name, or else text typed.</summary>
    private void Play(params string[] steps)
    {
        foreach (string step in steps)
            if (KeyNames.Contains(step))
                Key(step);
            else
                Host.Type(step);
    }

    /// <summary>
    /// After "Miso" and two steps left the caret is at 2, so "x" gives "Mixso" with the caret at 3.
    /// Moves and deletions past either end do nothing. In the last case the letter a and its
    /// combining breve are two chars but one letter to the reader, and a single Backspace removes
    /// both.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Miso" }, "Miso", 4)]
    [InlineData(new[] { "Miso", "Backspace" }, "Mis", 3)]
    [InlineData(new[] { "Miso", "Left", "Left", "x" }, "Mixso", 3)]
    [InlineData(new[] { "Miso", "Home", "Delete", "Right" }, "iso", 1)]
    [InlineData(new[] { "Miso", "Home", "Backspace", "End", "Delete" }, "Miso", 4)]
    [InlineData(new[] { "ab", "Left", "Left", "Left", "c", "End", "d" }, "cabd", 4)]
    [InlineData(new[] { "Na\u0306", "m", "Left", "Backspace" }, "Nm", 1)]
    public void Typed_text_and_named_keys_edit_at_the_caret(string[] steps, string text, int caret)
    {
        var field = AddField();
        Host.Click(field.Node);
        Assert.True(field.IsFocused);

        Play(steps);

        Assert.Equal(text, field.Text);
        Assert.Equal(caret, field.CaretPosition);
        // The last change reported must match the final text; the number of reports is left open.
        Assert.Equal(text, changes[^1]);
        Assert.Empty(ends);
    }

    /// <summary>
    /// A limit of 0 means no limit. In the fourth case "7" is followed by a refused minus, a minus
    /// at the start gives "-7", and of "889" just the first 8 fits into three characters: "-87". In
    /// the third the letter, the later minus and the point are dropped one by one while the digits
    /// around them stay.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, new[] { "Plum", " brook" }, "Plum brook")]
    [InlineData(ContentType.Standard, 6, new[] { "Plum", "brook" }, "Plumbr")]
    [InlineData(ContentType.IntegerNumber, 0, new[] { "-12a3", "-", "4.5" }, "-12345")]
    [InlineData(ContentType.IntegerNumber, 3, new[] { "7", "-", "Home", "-", "889" }, "-87")]
    [InlineData(ContentType.IntegerNumber, 0, new[] { "12", "Home", "-", "-" }, "-12")]
    [InlineData(ContentType.Standard, 0, new[] { "one\ttwo\n" }, "onetwo")]
    public void The_field_keeps_only_what_it_allows(ContentType type, int limit, string[] steps, string expected)
    {
        var field = AddField();
        // Type and limit are set before the first key, since they are tested here as filters on
        // what is typed.
        field.ContentType = type;
        field.CharacterLimit = limit;
        Host.Click(field.Node);

        Play(steps);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Return_ends_the_edit_once_and_lets_go_of_the_keyboard()
    {
        var field = AddField();
        Host.Click(field.Node);
        // The text after Return must go nowhere, which shows that the keyboard was let go and not
        // just that the event was raised.
        Play("Miso", "Return", "more");

        Assert.Equal(["Miso"], ends);
        Assert.False(field.IsFocused);
        Assert.Equal("Miso", field.Text);
        Assert.False(field.Caret.Enabled);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_a_press_on_the_field_keeps_it()
    {
        var field = AddField();
        Host.Click(field.Node);
        Host.Type("Tea");
        // A second click on the focused field must not count as leaving it, so no end of edit may
        // be heard yet.
        Host.Click(field.Node);
        Assert.True(field.IsFocused);
        Assert.Empty(ends);

        // The point is low on the surface, away from the field. The backdrop takes no raycasts, so
        // the edit has to end even when the press hits nothing.
        Host.Click(new Vector2(270, 800));

        Assert.False(field.IsFocused);
        Assert.Equal(["Tea"], ends);
    }

    [Fact]
    public void The_caret_blinks_every_half_second_of_real_time_while_focused()
    {
        var field = AddField();
        Host.Click(field.Node);
        // With game time stopped, the blinking can come from real time alone.
        Time.TimeScale = 0;
        var seen = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            // The sample is taken before the half second runs, so the four readings fall at 0,
            // 0.5, 1 and 1.5 seconds.
            seen.Add(field.Caret.Enabled);
            Host.Run(0.5f, 0.05f);
        }

        Assert.Equal([true, false, true, false], seen);
        Host.Type("a");
        Assert.True(field.Caret.Enabled);
    }

    [Fact]
    public void Text_wider_than_the_box_slides_to_keep_the_caret_inside()
    {
        var field = AddField();
        Host.Click(field.Node);
        Host.Type("The Lantern Market Noodle House and Tea Garden");
        Picture("text-field-long");
        // The caret's parent is the area that the text slides in, so its width is the limit for
        // the caret's position.
        var area = field.Caret.Node.Parent!.GetComponent<RectTransform>()!;

        Assert.True(field.TextLabel.Rect.AnchoredPosition.X < -100);
        // With the caret at the end of the text, it must sit within the last 40 units of the area,
        // while the label has slid left to make room.
        Assert.InRange(field.Caret.Rect.AnchoredPosition.X, area.Width - 40, area.Width);

        Key("Home");
        // Going Home must undo the slide completely, so both label and caret return to 0.
        Assert.Equal(0, field.TextLabel.Rect.AnchoredPosition.X);
        Assert.Equal(0, field.Caret.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void A_press_puts_the_caret_between_the_nearest_letters_and_the_pointer_shows_a_text_cursor()
    {
        var field = AddField();
        field.Text = "Miso Soup";
        // The press lands 160 - 14 = 146 pixels left of the field's middle, near the start of the
        // text, so the nearest gap is before the first letter.
        var start = Middle(field.Node) with
        {
            X = HeadlessHost.SurfacePointOf(field.Node).X - 320 / UnitsPerPixel + 14,
        };

        Host.Click(start);
        Assert.Equal(0, field.CaretPosition);
        Host.Click(Middle(field.Node) + new Vector2(150, 0));
        // The press is to the right of the last letter, so the caret goes to the end of the nine
        // characters.
        Assert.Equal(9, field.CaretPosition);
        Assert.Equal(CursorKind.Text, Host.Game.Cursor);
    }

    [Fact]
    public void The_fields_look_like_cream_cards_with_an_ink_caret()
    {
        var field = AddField();
        var empty = new Node("Town", Canvas.Node).AddComponent<TextField>();
        empty.Rect.AnchoredPosition = new Vector2(0, 100);
        empty.Placeholder.Text = "Name your town";
        Host.Click(field.Node);
        Host.Type("Plum Tea House");
        Picture("text-fields");

        using var picture = Host.Render();
        var caret = HeadlessHost.SurfacePointOf(field.Caret.Node);
        // The empty field is sampled 140 pixels right of its middle, still inside the box, to read
        // the card's plain colour.
        var inside = HeadlessHost.SurfacePointOf(empty.Node) + new Vector2(140, 0);
        Assert.Equal(new SkiaSharp.SKColor(0x4A, 0x32, 0x28), picture.GetPixel((int)caret.X, (int)caret.Y));
        Assert.Equal(new SkiaSharp.SKColor(0xFF, 0xF7, 0xE8), picture.GetPixel((int)inside.X, (int)inside.Y));
    }
}
