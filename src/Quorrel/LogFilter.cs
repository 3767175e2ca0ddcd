namespace Quorrel;

/// <summary>Categories of debug lines. A logger writes a line whose category shares a bit with its filter.</summary>
[Flags]
public enum LogFilter
{
    None = 0,
    ModulesFull = 1,
    EntityLife = 2,
    EntityModifications = 4,
    EntityFull = EntityLife | EntityModifications,
    EventsFull = 8,
    SystemsInit = 16,
    SystemsDestroy = 32,
    SystemsLifetime = SystemsInit | SystemsDestroy,
    OneDataFull = 64,
    Performance = 128,
    Full = ModulesFull | EntityFull | EventsFull | SystemsLifetime | OneDataFull | Performance,
}
