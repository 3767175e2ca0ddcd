namespace Platform.Storage;

/// <summary>Somewhere to append lines. Appending never waits and never throws.</summary>
public interface IJournal
{
    void Append(string line);
}
