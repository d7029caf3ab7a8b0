global using Quenmoor.Desktop.Hosting;
global using Quenmoor.Desktop.Rendering;
global using Quenmoor.Desktop.Sound;
