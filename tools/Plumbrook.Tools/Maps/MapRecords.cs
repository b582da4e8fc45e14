// The map records by their own names, as the game uses them.
global using static Plumbrook.Stages.MapJsonDataClass;
