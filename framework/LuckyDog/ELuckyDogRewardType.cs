/*
 * Tells whether a LuckyDogCfg value counts points or cents; its stored number is cast to this.
 */
namespace LuckyDog;

public enum ELuckyDogRewardType { Point = 0, Cash = 1 }
