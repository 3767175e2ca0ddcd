/*
 * Pairs a virtual camera with its type, and is deconstructed by CameraService to fill its
 * dictionary.
 */
using Platform.Cameras;

namespace Velmora.Game.Cameras.View;

public readonly record struct CameraTypeContainer(CameraType type, VirtualCamera camera);
