namespace TarviCricket.Game.Core;

// Each value is the item's number in the store, less one.

public enum BatVariations { WoodenPlank, DhobiBat, MetalPipe, PlasticToy, RookieBat, SuperBat }

public enum BallVariations { OverUsedTennisBall, TwoPatternBall, SoftRubberBall, HardRubberBall, BestQualityCricketBall }

public enum StumpVariations { Sticks, Tyre, Bricks, Basket }
