namespace Plumbrook.Data;

/// <summary>Who the player is: their id, language, number of starts, gems and their sound and device settings.</summary>
public sealed class UserSaveData
{
    public string UUID = "";
    public string ADID = "";
    public int Language = -1;
    public int Connect;
    public long Gem;
    public GameAccessData accessData = new();
    public MusicData musicData = new();
    public SettingData settingData = new();

    /// <summary>The player's id, made on first asking and kept with the save from then on.</summary>
    public string UID
    {
        get
        {
            if (string.IsNullOrEmpty(UUID))
                UUID = Chance.NewGuid().ToString("D");
            return UUID;
        }
    }
}
