global using Platform.Assets;
global using Quorrel.Extensions.Prototypes;
global using Velmora.Game.Common.Components;
