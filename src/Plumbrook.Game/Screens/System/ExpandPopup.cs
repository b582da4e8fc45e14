namespace Plumbrook.Screens;

/// <summary>A popup kept for its name; it has nothing to show.</summary>
public sealed class ExpandPopup;
