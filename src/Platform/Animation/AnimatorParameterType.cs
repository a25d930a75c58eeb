/*
 * Names the four kinds a controller parameter can be declared as; every value is stored as a float
 * default.
 */
namespace TouchCare.Platform.Animation;

public enum AnimatorParameterType { Bool, Trigger, Int, Float }
