namespace Plumbrook.Data;

/// <summary>The special draw box.</summary>
public sealed class SpecialGachaSaveData : GachaBoxSaveData;
