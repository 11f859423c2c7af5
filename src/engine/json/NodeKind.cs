namespace Kestrova.Engine;

enum NodeKind { Nothing, Text, Number, Flag, Array, Object }
