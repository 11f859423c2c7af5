namespace Kestrova.Engine;

public enum KeyboardKind { Text, Number, Decimal, Phone, Email, Password }
