global using Quenmoor.Game.Building;
global using Quenmoor.Game.Core;
global using Quenmoor.Game.Screens;
