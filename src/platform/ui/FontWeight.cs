/*
 * Names the letter weights a Text can take, Bold by default.
 */
namespace PictureHunt.Platform.Ui;

public enum FontWeight
{
    Bold,
    Black,
}
