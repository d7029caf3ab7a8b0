global using Quenmoor.Content;
global using Quenmoor.Content.Animals;
global using Quenmoor.Content.Effects;
global using Quenmoor.Content.Sounds;
global using Quenmoor.Content.World;
global using Quenmoor.Content.Layouts;
global using Quenmoor.Content.Avatars;
global using Quenmoor.Content.Items;
