/*
 * Ties the module to SaveAPI, which names it in turn.
 */
namespace Velmora.Game.Common.Save;

public sealed class SaveModule : BaseModuleWithAPI<SaveAPI, SaveModule>;
