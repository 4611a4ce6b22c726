/*
 * Sorts sounds into three kinds whose numbers are fixed explicitly.
 */
namespace Common.GameCore.Config.Data;

public enum EAudioType { BG = 0, UI = 1, Scene = 2 }
