global using Marigold.Engine.Scenes;
global using Marigold.Engine.Timing;
global using Marigold.Engine.Ui;
global using QuorvexStudio.Clients;
global using Serilog;
