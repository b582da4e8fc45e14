global using static Plumbrook.Stages.MapJsonDataClass;
