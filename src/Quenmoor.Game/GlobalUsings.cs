global using Quenmoor.Game.Building;
