/*
 * Chooses the axis along which a BaseController scrolls and places cells.
 */
namespace RecyclingList;

public enum Direction { Vertical = 0, Horizontal = 1 }
