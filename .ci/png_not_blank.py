"""Exits 0 when a PNG shows a picture: enough distinct colours, not one flat fill."""
import struct
import sys
import zlib


def pixels(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG")
    pos, idat, width, height = 8, b"", 0, 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height = struct.unpack(">II", body[:8])
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    return width, height, zlib.decompress(idat)


def main():
    width, height, raw = pixels(sys.argv[1])
    # Sample the filtered rows; a blank frame compresses to a handful of byte values.
    distinct = len(set(raw[::97]))
    print(f"{sys.argv[1]}: {width}x{height}, {distinct} distinct sampled values")
    sys.exit(0 if width > 0 and height > 0 and distinct >= 24 else 1)


main()
