/*
 * Tells which field of a StoredValue carries the data.
 */
namespace PictureHunt.Platform.Settings;

public enum StoredKind
{
    Int,
    Float,
    String,
}
