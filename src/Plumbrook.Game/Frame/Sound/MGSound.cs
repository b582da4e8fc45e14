/*
 * Plays one music track and up to eight overlapping effects through audio sources that Awake
 * creates under a node kept across scene loads. Callers go through instance; Awake must have
 * filled the channel lists, effect names and clip table before the play methods use them. PlayBgm
 * switches source and leaves the fade to the CrossBgm routine, while PlayEff steps round the
 * channels. Both look clips up by name.
 */
using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// The game's music and sound effects, and the one manager that outlives a scene reload. Music alternates between
/// two sources so that a new track starts at once while the old fades; effects take the channels in turn. A switch
/// that is off plays at volume 0.
/// </summary>
public sealed class MGSound : Component
{
    public const int EffectChannels = 8;
    private static MGSound? _instance;

    private readonly List<Node> _bgmObj = [];
    private readonly List<Node> _effObj = [];
    private readonly Dictionary<string, AudioClip> _audioClipDic = new(StringComparer.Ordinal);
    private readonly List<AudioSource> _bgmSource = [];
    private readonly List<EffectSource> _effSource = [];
    private readonly Dictionary<eEffectName, string> effectNameDict = [];
    private int _bgmIdx;
    private int _effIdx;
    private int _effMaxNum;

    /// <summary>The surviving instance; made on first use when the scene has none.</summary>
    public static MGSound instance
    {
        get
        {
            if (_instance is { IsDestroyed: false })
                return _instance;
            // Covers a manager that is in the scene but has not yet set _instance; the getter
            // leaves that field to Awake.
            var found = SceneManager.Find<MGSound>();
            return found ?? new Node(nameof(MGSound)).AddComponent<MGSound>();
        }
    }

    public int CurrentBgmIndex => _bgmIdx;

    public AudioSource BgmSource(int index) => _bgmSource[index];

    public AudioSource EffectChannel(int index) => _effSource[index].mySource;

    protected override void Awake()
    {
        // A second manager removes its own node and returns before creating any sources, so the
        // first one's music plays on.
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            SceneManager.Destroy(Node);
            return;
        }
        _instance = this;
        SceneManager.DontDestroyOnLoad(Node);
        for (int i = 0; i < 2; i++)
            _bgmObj.Add(new Node($"BGM {i}", Node));
        for (int i = 0; i < EffectChannels; i++)
            _effObj.Add(new Node($"Effect {i}", Node));
        foreach (var node in _bgmObj)
            _bgmSource.Add(node.AddComponent<AudioSource>());
        _effMaxNum = _effObj.Count;
        foreach (var node in _effObj)
            _effSource.Add(new EffectSource(node.AddComponent<AudioSource>()));
        foreach (var effect in Enum.GetValues<eEffectName>())
            effectNameDict.TryAdd(effect, effect.ToString());
        LoadClips();
    }

    public void Init() { }

    public void PlayBgm(string name)
    {
        _bgmIdx = (_bgmIdx + 1) % 2;
        var source = _bgmSource[_bgmIdx];
        source.Clip = _audioClipDic.GetValueOrDefault(name);
        source.Loop = true;
        source.Volume = MusicOn ? 1 : 0;
        source.Play();
        if (Node.ActiveInHierarchy)
            StartRoutine(CrossBgm());
    }

    public void StopBgm() => _bgmSource[_bgmIdx].Stop();

    public void UpdateBGMVol() => _bgmSource[_bgmIdx].Volume = MusicOn ? 1 : 0;

    public void PlayEff(eEffectName effect)
    {
        string name = GetEffectName(effect);
        var channel = _effSource[_effIdx];
        channel.myName = name;
        var source = channel.mySource;
        source.Clip = _audioClipDic.GetValueOrDefault(name);
        source.Loop = false;
        source.Volume = EffectsOn ? 1 : 0;
        source.Play();
        channel.bPlayed = true;
        // Channels are reused in order without checking whether one is still sounding, so a ninth
        // effect takes over the first one's channel.
        _effIdx = _effIdx + 1 >= _effMaxNum ? 0 : _effIdx + 1;
    }

    public string GetEffectName(eEffectName effect) => effectNameDict.GetValueOrDefault(effect, "");

    private IEnumerator CrossBgm()
    {
        float v = MusicOn ? 1 : 0;
        // With music off, f starts at 1 and the loop is skipped; with music on, f climbs from 0 to
        // 1 in about a second.
        float f = 1 - v;
        int previous = _bgmIdx - 1 < 0 ? 1 : _bgmIdx - 1;
        while (f < 1)
        {
            f = Math.Clamp(f + Time.DeltaTime, 0, 1);
            // The old track drops to half volume or less at the first step, then fades: at f = 0.4
            // it is at 0.3. On the first PlayBgm the other source has no clip and is skipped.
            if (_bgmSource[previous].Clip != null)
                _bgmSource[previous].Volume = (1 - f) * 0.5f;
            // _bgmIdx is read afresh each frame, so if another PlayBgm has made the old source
            // current again, this restores its volume after the fade step above.
            _bgmSource[_bgmIdx].Volume = v;
            yield return null;
        }
    }

    private static bool MusicOn => DataManager.GetSaveData()?.userSaveData.musicData.BGM ?? true;

    private static bool EffectsOn => DataManager.GetSaveData()?.userSaveData.musicData.SFX ?? true;

    private void LoadClips()
    {
        foreach (string name in Audio.Names())
        {
            bool music = Enum.TryParse<eBGMType>(name, out _);
            if (Audio.Clip(name, stream: music) is { } clip)
                _audioClipDic[name] = clip;
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed from Awake must not clear the reference to the surviving manager.
        if (_instance == this)
            _instance = null;
    }
}
