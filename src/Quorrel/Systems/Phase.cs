namespace Quorrel.Systems;

/// <summary>The moments in a module's life at which its systems are called.</summary>
internal enum Phase
{
    PreInit,
    Init,
    Activate,
    Run,
    RunPhysic,
    PostRun,
    Deactivate,
    Destroy,
}
