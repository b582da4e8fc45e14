namespace Plumbrook.Frame;

/// <summary>Whether the restaurant is open for play, or being built, torn down or started.</summary>
public enum GameState
{
    Playing = 0,
    NotPlaying = 1,
}
