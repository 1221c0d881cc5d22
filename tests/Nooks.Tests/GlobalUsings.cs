global using Timer = Nooks.Game.Flow.Timer;
