namespace Plumbrook;

/// <summary>What the game scene holds: the camera, the floor and its cats, and a line in each language.</summary>
internal static class GameScene
{
    private static readonly (SystemLanguage Language, string Line)[] Lines =
    [
        (SystemLanguage.English, "Pancakes to level 25"),
        (SystemLanguage.Thai, "แพนเค้ก\u200Bถึง\u200Bระดับ 25"),
        (SystemLanguage.Korean, "팬케이크 레벨 25까지"),
        (SystemLanguage.Japanese, "パンケーキをレベル25まで"),
        (SystemLanguage.ChineseTraditional, "鬆餅升到25級"),
        (SystemLanguage.German, "Pfannkuchen bis Stufe 25"),
        (SystemLanguage.Indonesian, "Panekuk ke level 25"),
        (SystemLanguage.Portuguese, "Panquecas até o nível 25"),
        (SystemLanguage.Spanish, "Tortitas hasta el nivel 25"),
        (SystemLanguage.Vietnamese, "Bánh kếp lên cấp 25"),
    ];

    public static void Build(Scene scene)
    {
        var cameraNode = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        cameraNode.AddComponent<Camera>().Background = Color.FromHex("#A9D88B");
        var cats = new[]
        {
            AddCat("Cat", new Vector3(2.6f, 6.2f, 0), "idle", Color.FromHex("#FBC27B")),
            AddCat("Cat (2)", new Vector3(6.4f, 6.2f, 0), "walk", Color.FromHex("#C9CDD6")),
        };
        AddLines(cats);
    }

    private static readonly AudioClip Chime = MakeChime();

    // Two soft bell notes, so that a tap is heard before the game's own sounds arrive.
    private static AudioClip MakeChime()
    {
        const int rate = AudioMixer.SampleRate;
        var samples = new float[rate / 3 * 2];
        for (int i = 0; i < samples.Length / 2; i++)
        {
            float t = i / (float)rate;
            float note = t < 0.12f ? 880f : 1174.66f;
            float since = t < 0.12f ? t : t - 0.12f;
            float value = MathF.Sin(2 * MathF.PI * note * t) * MathF.Exp(-since * 14) * 0.25f;
            samples[2 * i] = samples[2 * i + 1] = value;
        }
        return AudioClip.FromSamples(samples);
    }

    private static Node AddCat(string name, Vector3 at, string animation, Color fur)
    {
        var node = new Node(name) { LocalPosition = at, LocalScale = new Vector3(2.2f, 2.2f, 1) };
        var figure = node.AddComponent<Figure>();
        figure.SetRig("cat");
        if (figure.Skeleton is { } skeleton)
            foreach (var slot in skeleton.Slots)
                if (slot.Data.Name.EndsWith("_fill", StringComparison.Ordinal))
                    slot.Color = fur;
        figure.SetAnimation(0, animation, true);
        return node;
    }

    private static void AddLines(Node[] cats)
    {
        var canvas = new Node("Canvas").AddComponent<Canvas>();
        var catcher = new Node("Tap", canvas.Node);
        catcher.AddComponent<RectTransform>().Stretch();
        catcher.AddComponent<Image>().Color = Color.Clear;
        var tap = catcher.AddComponent<Button>();
        tap.PressScale = 1;
        tap.TintTransition = false;
        var sound = catcher.AddComponent<AudioSource>();
        sound.Clip = Chime;
        tap.OnClick.AddListener(() =>
        {
            sound.Play();
            foreach (var cat in cats)
            {
                Tweens.Kill(cat);
                cat.LocalScale = new Vector3(2.2f, 2.2f, 1);
                cat.PunchScale(new Vector3(0.25f, 0.35f, 0), 0.4f, vibrato: 4, elasticity: 0.5f);
            }
        });
        var column = new Node("Lines", canvas.Node);
        column.AddComponent<RectTransform>().Stretch(60, 960, 60, 120);
        var layout = column.AddComponent<ColumnLayout>();
        layout.Spacing = 6;
        foreach (var (language, line) in Lines)
        {
            var row = new Node(language.ToString(), column);
            row.AddComponent<RectTransform>().SizeDelta = new Vector2(960, 72);
            var label = row.AddComponent<Label>();
            label.Text = line;
            label.Color = Color.FromHex("#4A3228");
            label.Style = label.Style with
            {
                Size = 52,
                Language = language,
                Outline = Color.FromHex("#FFF7E8"),
                OutlineWidth = 6,
            };
        }
    }
}
