using PictureHunt.Desktop;

using var game = new GameWindowHost();
game.Run();
