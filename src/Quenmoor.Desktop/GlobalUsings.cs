global using Quenmoor.Desktop.Hosting;
global using Quenmoor.Desktop.Rendering;
