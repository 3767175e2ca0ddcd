namespace Velmora.Utils.Extensions;

public static class StringExtensions
{
    /// <summary>Treats a missing text as matching anything.</summary>
    public static bool EqualsOrNull(this string? str1, string? str2) => str1 is null || str2 is null || str1 == str2;
}
