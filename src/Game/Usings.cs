global using System.Collections;
global using System.Numerics;
global using Runemarch.Engine;
global using Runemarch.Game.core;
global using Runemarch.Game.kit;
global using static Runemarch.Engine.App;
global using static Runemarch.Game.core.globalScp;
global using static Runemarch.Game.kit.Ui;
