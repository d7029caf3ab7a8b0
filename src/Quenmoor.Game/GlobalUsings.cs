global using Quenmoor.Game.Building;
global using Quenmoor.Game.CampLife;
global using Quenmoor.Game.Cloud;
global using Quenmoor.Game.Core;
global using Quenmoor.Game.Screens;
