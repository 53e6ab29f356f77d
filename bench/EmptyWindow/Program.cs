using EmptyWindow;

using var game = new EmptyWindowGame();
game.Run();
