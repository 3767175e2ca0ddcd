using System.Runtime;

namespace Velmora.Desktop;

/// <summary>
/// Has the runtime note which methods a start compiles, and compile them on idle cores at the next start, before the
/// start reaches them. A missing or stale note costs nothing but that.
/// </summary>
public static class WarmStart
{
    /// <summary>Call first thing: the note covers what runs after.</summary>
    /// <param name="folder">Where the note is kept; a process of its own must own it, as two would write it at once.</param>
    /// <param name="name">Which start this is, as each kind of start runs other methods.</param>
    public static void Begin(string folder, string name)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{name}.jitprofile");
    }
}
