global using System.Numerics;
global using Quenmoor.Engine.Data;
global using Quenmoor.Engine.Graphics;
global using Quenmoor.Engine.Input;
global using Quenmoor.Engine.Mathematics;
global using Quenmoor.Engine.Scenes;
global using Quenmoor.Engine.Timing;
