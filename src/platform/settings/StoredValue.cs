/*
 * Carries a setting as a tagged value: the Of overload chosen by the argument's type sets Kind and
 * the matching field, leaving the others at fixed defaults so that record equality works.
 */
namespace PictureHunt.Platform.Settings;

/// <summary>One stored value with its type.</summary>
public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string String)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0f, "");

    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, "");

    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0f, value);

    /// <summary>
    /// Invariant culture prints 1.5 as "1.5" under every locale.
    /// </summary>
    public override string ToString() => Kind switch
    {
        StoredKind.Int => Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
        StoredKind.Float => Float.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => String,
    };
}
