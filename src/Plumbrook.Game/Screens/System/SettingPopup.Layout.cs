/*
 * Lays out the settings dialog and hands its controls to fields of the class through out
 * parameters. Build stacks four toggle rows, the language row and the action buttons; ToggleRow
 * makes one row and relies on SwitchFace for its on and off faces. Only structure is made here:
 * words, toggle states, the list of languages and click actions are not set.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

public sealed partial class SettingPopup
{
    /// <summary>
    /// Shared by the language row and the toggle rows so their titles match; the with expression
    /// makes a copy and leaves Theme.Heading as it is.
    /// </summary>
    private static readonly TextStyle RowTitle = Theme.Heading with { Vertical = VerticalAlignment.Middle };

    protected override void Build()
    {
        var languageRow = Card(
            120,
            Icon(Art.Language, 80),
            Text("Language", RowTitle, out languageText, 96),
            LanguageBox()
        );
        // Two rows, so that the long words some languages use for these actions fit at a readable size.
        var buttons = Column(
            Gap.Small,
            Row(
                    Gap.Medium,
                    Btn(ButtonKind.Plain, out contactButton, out contactText, 390, 100),
                    Btn(ButtonKind.Watch, out shareButton, out shareText, 390, 100)
                )
                .Centred(),
            Row(Gap.Medium, Btn(ButtonKind.Buy, Art.Cloud, out cloudButton, out cloudText, 800, 100)).Centred()
        );
        // The labels of these two buttons are discarded, so the class keeps only the buttons
        // themselves.
        var hidden = Row(
            Gap.Medium,
            Btn(ButtonKind.Plain, out couponButton, out _, 250, 100),
            Btn(ButtonKind.Plain, out accountButton, out _, 250, 100)
        );
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                ToggleRow(Art.SoundOn, out sfxToggleUI),
                ToggleRow(Art.MusicOn, out bgmToggleUI),
                ToggleRow(Art.Vibration, out vibrateToggleUI),
                ToggleRow(Art.Gear, out qualityToggleUI),
                languageRow,
                Spacer(Gap.Small),
                buttons,
                hidden
            )
        );
    }

    private Node LanguageBox()
    {
        // Wide enough for the longest language name at a readable size.
        var box = Loose("LanguageBox").Sized(440, 92);
        languageDropdown = box.AddComponent<Dropdown>();
        languageDropdown.RowHeight = 84;
        // Six rows of 84 make an open list 504 high.
        languageDropdown.VisibleRows = 6;
        return box;
    }

    /// <summary>
    /// The ToggleUI sits on the card and gets its title, faces, buttons and labels here. Both faces
    /// fill the same switch box, so they overlap, and showing just one of them is left to the
    /// toggle.
    /// </summary>
    private static Node ToggleRow(string icon, out ToggleUI toggle)
    {
        var switchBox = Loose("Switch").Sized(290, 84);
        var card = Card(120, Icon(icon, 80), Text("Title", RowTitle, out var title, 96), switchBox);
        toggle = card.AddComponent<ToggleUI>();
        toggle.titleText = title;
        // Each face's word sits on the side its knob leaves free.
        toggle.onObj = SwitchFace(switchBox, Art.ToggleOn, out toggle.onBtn, out toggle.onText, 16, 84);
        toggle.offObj = SwitchFace(switchBox, Art.ToggleOff, out toggle.offBtn, out toggle.offText, 84, 16);
        return card;
    }

    private static Node SwitchFace(Node parent, string art, out Button button, out Label label, float left, float right)
    {
        var face = Sliced("Face", art).Fill(parent);
        button = face.AddComponent<Button>();
        var text = Text("Label", Theme.SettingLabel, out label);
        // In the 290 by 84 switch box, insets of 16 and 84 leave the word 190 by 68 on either
        // face.
        text.Fill(face).GetComponent<RectTransform>()!.Stretch(left, 8, right, 8);
        return face;
    }
}
