global using Quenmoor.Content;
global using Quenmoor.Content.World;
