using PictureHunt.Platform;
using PictureHunt.Platform.Settings;

// Saves the store over and over, so a test can kill this process at random moments. Round n stores n under
// "Round" and a text and a float derived from n, then saves; "ready" tells the test the first save is done.
var path = args[0];
var log = new Log();
var settings = new StoredSettings(new SettingsFile(path, log));
var round = settings.GetInt("Round");
while (true)
{
    round++;
    settings.SetInt("Round", round);
    settings.SetString("Text", $"čćšžđ {round}");
    settings.SetFloat("Fill", round * 0.0227f);
    for (var i = 0; i < 50; i++) settings.SetInt($"Filler{i}", round + i);
    settings.Save();
    if (round % 10 == 1) Console.WriteLine("ready " + round);
}
