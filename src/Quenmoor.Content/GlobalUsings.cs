global using Quenmoor.Content;
