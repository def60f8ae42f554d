story 5001 shared
  tw 最後的火種
  cn 最后的火种
  jp 最後の灯
  en The Last Flame
picture 33
music 7
narrator
  tw 翻山的古道上有十一盞燈。六十年來，沒有一盞熄過。
  cn 翻山的古道上有十一盏灯。六十年来，没有一盏灭过。
  jp 山を越える古い道に、十一の灯籠がある。この六十年、ひとつとして消えたことはなかった。
  en Eleven lanterns light the old road over the mountain. In sixty years, not one of them had gone out.
music 8
narrator
  tw <cps=8/>直到那一夜，燈從山頂開始，一盞接一盞地暗了下來。
  cn <cps=8/>直到那天夜里，灯从山顶起，一盏接一盏地暗了下去。
  jp <cps=8/>その夜、灯は頂からひとつ、またひとつと消えていった。
  en <cps=14/>Then one night they did, from the summit down, one after another.
narrator
  tw 老點燈人披上那件破蓑衣，上山去看。三天過去，他沒回來，天也沒再好好亮過。
  cn 老点灯人披上那件破蓑衣，上山去看。三天过去了，他没回来，天也没再好好亮过。
  jp 老いた灯守は、ぼろの蓑を着て様子を見に登った。それから三日。灯守も、まともな朝も、戻ってこない。
  en The old lamplighter put on his ragged straw cape and went up to see why. Three days on, neither he nor the morning had come back.
picture 30 fade
sound 901
enter suzu left from-left
suzu worried
  tw 師父一定沒事啦。八成是迷路了，不然就是在喝茶，不然就是邊喝茶邊迷路……
  cn 师父肯定没事。八成是迷路了，要么就是在喝茶，要么就是边喝茶边迷路……
  jp 師匠なら平気だよ。きっと道に迷ったか、お茶してるか、お茶しながら道に迷ったか……
  en He's fine. He's probably lost. Or having tea. Or he got lost while having tea, people do...
toma neutral right
  tw 路只有一條，鈴。還有，這是妳第十四次說他沒事了。
  cn 路只有一条，铃。还有，这是你第十四次说他没事了。
  jp 一本道だよ、鈴。あと、「平気」はそれで十四回目。
  en There's only one road, Suzu. And that's the fourteenth time he's been fine.
suzu angry shake
  tw 那你呢？帳本都翻三天了！
  cn 那你呢？账本都翻了三天了！
  jp そっちこそ！　三日も帳面ばっかり見て！
  en Well, you've been reading the oil book for three days!
toma worried
  tw 因為對不上。燈有十一盞，師父每個月卻領十二份油。六十年，月月如此。
  cn 因为对不上。灯有十一盏，师父每个月却领十二份油。六十年，月月如此。
  jp 合わないんだ。灯籠は十一。なのに師匠は毎月、油を十二升持ち出してる。六十年、欠かさず。
  en Because it doesn't add up. Eleven lanterns, and every month he draws twelve measures of oil. For sixty years.
screen rumble
unknown
  tw 嗚喔喔喔喔……
  cn 呜噢噢噢噢……
  jp ウオオオオ……
  en Hrrrooooooo...
suzu surprised
  tw 那是守門鬼？他平常連蝴蝶都怕耶！
  cn 那是守门鬼？他平时连蝴蝶都怕啊！
  jp 今の、山門の\u2060鬼さん？　ちょうちょも怖がる、あの？
  en Was that the Gate Ogre? But he's frightened of butterflies!
toma sad
  tw 式神在黑暗裡待久了，會忘記自己是誰。點燈就是為了這個。
  cn 式神在黑暗里待久了，会忘了自己是谁。点灯就是为了这个。
  jp 式神は暗がりに長くいると、自分が誰だか忘れる。灯籠はそのためにあるんだ。
  en Leave a spirit in the dark and it forgets who it is. That's what the lanterns are for.
sound 902
screen flash #ffc860
narrator
  tw 爐灰裡有什麼動了一下。麻雀大的一簇火，抖開了隼的翅膀。
  cn 炉灰里有什么动了一下。麻雀大的一簇火苗，抖开了隼的翅膀。
  jp 炉の灰が動いた。雀ほどの小さな火が、隼の翼をひろげた。
  en Something stirred in the ashes of the hearth. A flame no bigger than a sparrow shook out a falcon's wings.
toma surprised
  tw 是火隼，古道最初的火。全山就剩這一點了。
  cn 是火隼，古道最初的火。整座山就剩这一点了。
  jp 火隼だ。この道の最初の火。山に残ってるのは、もうこれだけだ。
  en The Kestrel. The road's first flame, and now its last.
suzu determined
  tw 那就夠了。把十一盞全點回去，再把師父拎回家。
  cn 那就够了。把十一盏全点上，再把师父拎回家。
  jp ひとつあれば十分。十一ぜんぶ点け直して、師匠を連れて帰る。
  en One's enough. We light all eleven and we bring him home.
toma determined
  tw 一個人捧著火走前面，一個人推油車跟在後頭。
  cn 一个人捧着火走前头，一个人推油车跟在后面。
  jp ひとりが火を持って先を行く。もうひとりは油の荷車で後を追う。
  en One of us goes ahead with the flame. The other follows with the oil cart.
face suzu neutral
narrator
  tw 兩人看看火，又看看那台很重的油車。
  cn 两人看看火，又看看那辆死沉的油车。
  jp ふたりは火を見た。それから、とても重い荷車を見た。
  en They looked at the flame. They looked at the very heavy cart.
narrator
  tw 那麼，由誰來捧火呢？
  cn 那么，由谁来捧火呢？
  jp さて、火を持つのはどちらだろう。
  en Now, who will carry the flame?
