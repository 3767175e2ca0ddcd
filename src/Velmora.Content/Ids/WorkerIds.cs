namespace Velmora.Content.Ids;

public static class WorkerIds
{
    public const string Lumberjack = "lumberjack";
    public const string IronMiner = "ironMiner";
}
